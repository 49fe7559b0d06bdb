using Gildfen.Game.Production;

namespace Gildfen.Playtest.Players;

/// <summary>Counts the seconds that each machine spends in its cycles from one breakdown to the next.</summary>
public sealed class BreakdownWatch
{
    private readonly List<double> _between = [];
    private readonly List<Func<double?>> _sinceLast = [];

    public BreakdownWatch(Player player)
    {
        foreach (var machine in player.Resolve<ProductionDictionary>().List.Select(context => context.ProductionModel))
        {
            var (running, hasBroken) = (0.0, false);
            machine.ProcessorEvents.OnStart += seconds => running += seconds;
            machine.DefectController.Defected += isBroken =>
            {
                if (!isBroken)
                    return;
                if (hasBroken)
                    _between.Add(running);
                (running, hasBroken) = (0, true);
            };
            _sinceLast.Add(() => hasBroken && !machine.DefectController.IsDefected ? running : null);
        }
    }

    /// <summary>
    /// The median. A machine that works now counts its running since its last breakdown as if it broke again at this moment: that
    /// stretch will be at least as long, so the median is never flattered.
    /// </summary>
    public double MedianMinutes
    {
        get
        {
            var sorted = _between.Concat(_sinceLast.Select(each => each()).OfType<double>()).Order().ToList();
            if (sorted.Count == 0)
                return 0;
            var middle = sorted.Count / 2;
            return (sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2) / 60;
        }
    }
}
