using Gildfen.Game.Production;

namespace Gildfen.Game.Metrics;

/// <summary>What the bought machines would earn in a minute if none ever waited.</summary>
public sealed class IncomePerMinute(ProductionDictionary productions) : IStatisticsValueMeter
{
    private readonly ProductionModel[] _productions = [.. productions.List.Select(context => context.ProductionModel)];

    public double Measure() =>
        _productions.Where(machine => machine.IsPurchased.Value).Sum(machine => machine.UpgradesConfigs.GetIncomePerMin());
}
