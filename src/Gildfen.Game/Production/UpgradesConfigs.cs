using Gildfen.Game.Parameters;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Workshops;

namespace Gildfen.Game.Production;

/// <summary>A machine's two attributes, with its workshop's factors built in.</summary>
public sealed class UpgradesConfigs(
    ProductionConfig config,
    ProductionDBAdapter dbAdapter,
    WorkshopModel workshop,
    GlobalParameters parameters,
    Action<IAttributes> onUpgrade)
{
    public QuantityAttributeWithTier ProductionAttributes { get; } =
        new(dbAdapter, config.UpgradeRevenue, onUpgrade, [.. workshop.AttributesList.OfType<IQualityAttribute>()]);

    public SpeedAttributeWithTier SpeedAttributes { get; } =
        new(dbAdapter, config.UpgradeSpeed, onUpgrade, parameters, [.. workshop.AttributesList.OfType<ISpeedAttribute>()]);

    /// <summary>With the room's quality, as the revenue row shows it and orders pay it.</summary>
    public double GetIncomePerMin() => ProductionAttributes.GetQuantity() * 60 / SpeedAttributes.GetValue();

    public double GetBuyCost() => config.Cost;
}
