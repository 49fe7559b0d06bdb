using Gildfen.Engine.Seams;
using Gildfen.Game.Economy;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

/// <summary>A game warehouse with the capacity upgrades of its slots, if its configuration has any.</summary>
public sealed class WarehouseService : WarehouseServiceBase, IAttributesOwner
{
    private readonly List<WarehouseUpgrade> _upgrades = [];

    public WarehouseService(
        WarehouseConfigSO config,
        WarehousesGroup group,
        WarehouseUpgradeDbAdapter dbAdapter,
        ResourceConfigsDictProvider provider,
        ContextDictionary contextDictionary,
        ILog log)
        : base(config.Config, group, provider)
    {
        Config = config;
        var upgradeConfigs = config is WarehouseUpgradableConfigSO upgradable ? upgradable.UpgradeConfigs : [];
        foreach (var (slot, upgradeConfig) in upgradeConfigs.Index())
        {
            var upgrade = new WarehouseUpgrade(upgradeConfig, group.GetAllResourceConfigsInSlots()[slot].GetKey(), dbAdapter, UpgradeSlot);
            if (upgradeConfig.DependencyProduction is { } required)
                LinkToModel(upgrade, required, contextDictionary);
            _upgrades.Add(upgrade);
        }

        dbAdapter.HoldInBounds(_upgrades);
        _upgrades.ForEach(upgrade => UpgradeSlot(upgrade.KeySlot));
        HoldInBounds(new StoredBounds(log, Key));
    }

    public event Action<IResourceConfig>? OnUpgradeSlot;

    public WarehouseConfigSO Config { get; }

    /// <summary>In slot order.</summary>
    public IReadOnlyList<IAttributes> AttributesList => _upgrades;

    // Warehouses are built before the workshops and the plantation, so the model usually arrives later.
    private static void LinkToModel(WarehouseUpgrade upgrade, IRequired required, ContextDictionary contexts)
    {
        if (contexts.ContainsKey(required))
        {
            upgrade.SetModel(contexts.GetItem(required).GetIModel());
            return;
        }

        contexts.OnAddItem += (key, context) =>
        {
            if (key.GetKey() == required.GetKey())
                upgrade.SetModel(context.GetIModel());
        };
    }

    /// <summary>
    /// Once the capacities are set: a slot without an upgrade keeps the capacity it was made with, and a stock fits the most
    /// that its shelves hold. A stock above today's capacity is kept, as the shelves' own record may be what was damaged; and
    /// the raw store keeps all that the crane may have brought beyond that, as the crane's gifts are never refused.
    /// </summary>
    private void HoldInBounds(StoredBounds bounds)
    {
        foreach (var (slot, config) in Config.Config.SlotConfigs.Index())
        {
            var resource = WarehouseGroup.GetAllResourceConfigsInSlots()[slot];
            var upgrade = slot < _upgrades.Count ? _upgrades[slot] : null;
            var capacity = upgrade is null ? config.Capacity : WarehouseGroup.GetCapacity(resource);
            var most = Math.Max(upgrade?.GetValue(upgrade.MaxLevel) ?? config.Capacity, capacity);
            if (Key == GlobalWarehouseService.WarehouseKey)
                most = GlobalWarehouseService.MostStock(most);

            var stored = WarehouseGroup.GetCapacity(resource);
            WarehouseGroup.Warehouse.Model.HoldInBounds(resource, new SlotReach(upgrade is null ? capacity : null, most), bounds);
            if (WarehouseGroup.GetCapacity(resource) != stored)
                WarehouseGroup.SetCapacity(resource, capacity);
        }
    }

    private void UpgradeSlot(string key)
    {
        var resource = ResourceConfigs[key];
        WarehouseGroup.SetCapacity(resource, _upgrades.First(upgrade => upgrade.KeySlot == key).GetValue());
        if (!IsUnlocked)
            SetActivate(true);
        OnUpgradeSlot?.Invoke(resource);
    }
}
