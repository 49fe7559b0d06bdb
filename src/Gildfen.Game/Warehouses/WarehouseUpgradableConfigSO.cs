using Gildfen.Engine.Assets;
using Gildfen.Game.Economy;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

/// <summary>A warehouse with a page, on which its slots can be enlarged.</summary>
public sealed class WarehouseUpgradableConfigSO : WarehouseConfigSO
{
    // Orders know the prices of these and no others.
    private static readonly string[] Products = [ResourceIDs.Fake_Benjis, ResourceIDs.Credit_Card, ResourceIDs.Document];

    // Each supplier follows the slot with its own index.
    private static readonly string[] Supplies = [ResourceIDs.Plastic, ResourceIDs.Paper, ResourceIDs.Printer_Ink];

    public required string Name { get; init; }
    public string Description { get; init; } = "";

    /// <summary>One for each slot, in slot order.</summary>
    public required IReadOnlyList<UpgradeConfig> UpgradeConfigs { get; init; }

    public override void Derive()
    {
        foreach (var upgrade in UpgradeConfigs)
            upgrade.Derive();
    }

    public override void Validate(ConfigCheck check)
    {
        base.Validate(check);
        var slots = Config.SlotConfigs.Select(slot => slot.ResourceConfig.Key).ToArray();
        if (GetKey() == FinalWarehouseService.WarehouseKey)
            check.Require(slots.SequenceEqual(Products), "config.slotConfigs", $"must be exactly {string.Join(", ", Products)}");
        if (GetKey() == GlobalWarehouseService.WarehouseKey)
            check.Require(slots.AsSpan().StartsWith(Supplies), "config.slotConfigs", $"must begin {string.Join(", ", Supplies)}");

        check.Require(UpgradeConfigs.Count == slots.Length, "upgradeConfigs", "must hold one upgrade for each slot");
        check.Require(UpgradeConfigs.Count <= AttributeButtonsView.RowCount, "upgradeConfigs", "has more upgrades than a page has rows");
        foreach (var (index, upgrade) in UpgradeConfigs.Index())
            upgrade.Validate(check, $"upgradeConfigs[{index}]");
    }
}
