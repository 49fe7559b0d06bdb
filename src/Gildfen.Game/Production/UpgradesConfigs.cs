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

    public double GetIncomePerMin() => ProductionAttributes.GetValue() * 60 / SpeedAttributes.GetValue();

    public double GetBuyCost() => config.Cost;
}
