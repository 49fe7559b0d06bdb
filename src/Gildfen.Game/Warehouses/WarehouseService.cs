using Gildfen.Game.Economy;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Resources;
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
        ContextDictionary contextDictionary)
        : base(config.Config, group, provider)
    {
        Config = config;
        if (config is not WarehouseUpgradableConfigSO upgradable)
            return;

        foreach (var (slot, upgradeConfig) in upgradable.UpgradeConfigs.Index())
        {
            var upgrade = new WarehouseUpgrade(upgradeConfig, group.GetAllResourceConfigsInSlots()[slot].GetKey(), dbAdapter, UpgradeSlot);
            if (upgradeConfig.DependencyProduction is { } required)
                LinkToModel(upgrade, required, contextDictionary);
            _upgrades.Add(upgrade);
            UpgradeSlot(upgrade.KeySlot);
        }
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

    private void UpgradeSlot(string key)
    {
        var resource = ResourceConfigs[key];
        WarehouseGroup.SetCapacity(resource, _upgrades.First(upgrade => upgrade.KeySlot == key).GetValue());
        if (!IsUnlocked)
            SetActivate(true);
        OnUpgradeSlot?.Invoke(resource);
    }
}
