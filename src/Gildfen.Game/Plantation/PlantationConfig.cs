/*
 * Describes one plantation: its texts and icon, output warehouse, recipe, bed limit and prices,
 * and three upgrades. Derive and Validate pass the call on to the upgrades, and Validate also
 * checks the rules that tie the plantation's own fields together.
 */
using Gildfen.Engine.Assets;
using Gildfen.Game.Production;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Progression;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Plantation;

public sealed class PlantationConfig : ConfigAsset, IRequired
{
    public required string Key { get; init; }
    public required string Name { get; init; }
    public string Description { get; init; } = "";
    public required Sprite Icon { get; init; }
    public required WarehouseConfigSO OutputWarehouse { get; init; }

    /// <summary>Only its output counts: the beds consume nothing.</summary>
    public required Recipe Recipe { get; init; }

    /// <summary>
    /// Must be at least 1. The plantation page stops selling beds once the count reaches it.
    /// </summary>
    public int MaxGardenBeds { get; init; } = 1;

    /// <summary>The price of the next bed, by the number of beds owned.</summary>
    public required CostComponent CostComponent { get; init; }

    public required UpgradeConfig QuantityUpgrade { get; init; }
    public required UpgradeConfig SpeedUpgrade { get; init; }
    public required UpgradeConfig DefectUpgrade { get; init; }

    public string GetKey() => Key;

    public string GetHint() => "Dig a garden bed first";

    public override void Derive()
    {
        // The upgrades are parts of this asset, so a new one has to be added both here and in
        // Validate.
        QuantityUpgrade.Derive();
        SpeedUpgrade.Derive();
        DefectUpgrade.Derive();
    }

    /// <summary>
    /// Reports each broken rule under the name of its field. The price is looked up by beds owned,
    /// so the first bed is priced at 0: a value of 10 there is reported, as is a MaxGardenBeds of
    /// 0.
    /// </summary>
    public override void Validate(ConfigCheck check)
    {
        QuantityUpgrade.Validate(check, "quantityUpgrade");
        SpeedUpgrade.Validate(check, "speedUpgrade");
        DefectUpgrade.Validate(check, "defectUpgrade");
        check.Require(MaxGardenBeds > 0, "maxGardenBeds", "must be above 0");
        // The crop is stored in this warehouse, so it needs a slot for what the recipe yields.
        check.Require(OutputWarehouse.Config.FindSlot(Recipe.To) is not null, "outputWarehouse", $"has no slot for {Recipe.To.Key}");

        // An empty price list has no first price, and is reported in its own file.
        if (CostComponent.Cost.GrowthFunction is not ConstListGrowthFunction { ConstsValues.Count: 0 })
            check.Require(CostComponent.GetValue(0) == 0, "costComponent", "must give the first bed free: a new player has no cash");
    }
}
