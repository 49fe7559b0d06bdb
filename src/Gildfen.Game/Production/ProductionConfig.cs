/*
 * Describes one machine as an asset: its texts, cost, recipes, warehouse and two upgrade tracks.
 * The resources and the unlock hint are worked out from that data at each read. Derive passes on
 * to both upgrade tracks, and Validate checks what other code relies on, such as the slot
 * positions and the number of building models.
 */
using Gildfen.Engine.Assets;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Production;

public enum ProductionType
{
    /// <summary>
    /// Each value is a single bit, so combined values can still be told apart: Press and Card give
    /// 9.
    /// </summary>
    Press = 1,
    Print = 2,
    Cuting = 4,
    Card = 8,
    Document = 16,
}

/// <summary>One machine.</summary>
public sealed class ProductionConfig : ConfigAsset, IKeyHolder
{
    public required string Key { get; init; }
    public required string Name { get; init; }
    public required ProductionType ProductionType { get; init; }
    public string Description { get; init; } = "";
    public string DescriptionShort { get; init; } = "";

    /// <summary>Its place among the machines of its kind.</summary>
    public int SortNumber { get; init; }

    public required Template BuildingTemplate { get; init; }

    /// <summary>Stands in for the building until the machine is bought.</summary>
    public Template? LockedBuildingTemplate { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Its first slot holds the input and its second the output.</summary>
    public required WarehouseConfigSO InternalWarehouse { get; init; }

    public required ProductionRecipes ProductionRecipes { get; init; }
    public required UpgradeConfig UpgradeRevenue { get; init; }

    /// <summary>Its milestones also choose the machine's model.</summary>
    public required UpgradeConfig UpgradeSpeed { get; init; }

    public required double Cost { get; init; }
    /// <summary>
    /// UnlockHint names the first entry, so the order matters for the text; an empty list gives an
    /// empty hint.
    /// </summary>
    public IReadOnlyList<ProductionConfig> NeedBuyToUnlock { get; init; } = [];

    public WarehouseConfig WarehouseInternal => InternalWarehouse.Config;
    /// <summary>
    /// The role of a slot comes from its position alone, so reordering the slots in the warehouse
    /// asset swaps input and output.
    /// </summary>
    public ResourceConfig InputResource => WarehouseInternal.SlotConfigs[0].ResourceConfig;
    public ResourceConfig OutputResource => WarehouseInternal.SlotConfigs[1].ResourceConfig;

    /// <summary>What to do before this machine is for sale.</summary>
    public string UnlockHint => NeedBuyToUnlock is [var needed, ..] ? $"Upgrade {needed.Name}" : "";

    public string GetKey() => Key;

    public string GetName() => Name;

    public Sprite GetSprite() => Icon;

    public override void Derive()
    {
        UpgradeRevenue.Derive();
        UpgradeSpeed.Derive();
    }

    public override void Validate(ConfigCheck check)
    {
        // InputResource and OutputResource read slots 0 and 1 and would throw on a shorter list.
        check.Require(WarehouseInternal.SlotConfigs.Count >= 2, "internalWarehouse", "needs a slot for the input and one for the output");
        ProductionRecipes.CheckValid(WarehouseInternal, check);
        UpgradeRevenue.Validate(check, "upgradeRevenue", hasTiers: true);
        UpgradeSpeed.Validate(check, "upgradeSpeed", hasTiers: true);

        // A building without a ProductionView counts as having 0 models. The check below then
        // fails, as it expects at least one.
        var models = BuildingTemplate.Build().Find<ProductionView>()?.Models.Count ?? 0;
        // The first model needs no milestone and each milestone brings one more, so 2 milestones
        // go with 3 models.
        check.Require(
            models == UpgradeSpeed.UpgradeMilestones.Count + 1,
            "upgradeSpeed.milestonesConfig",
            $"needs one milestone fewer than the building's {models} models");
    }
}
