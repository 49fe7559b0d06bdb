using Gildfen.Game.Defects;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Cycles;

namespace Gildfen.Playtest.Players;

/// <summary>
/// Counts the seconds that each machine, and the garden beds, spend in their cycles from one breakdown to the next; the first
/// stretch runs from the first cycle, since a machine is as sound when new as when repaired.
/// </summary>
public sealed class BreakdownWatch
{
    private readonly List<double> _between = [];
    private readonly List<Func<double?>> _sinceLast = [];

    public BreakdownWatch(Player player)
    {
        var beds = player.Resolve<PlantationContext>().Model;
        var machines = player.Resolve<ProductionDictionary>().List.Select(context => context.ProductionModel);
        foreach (var (cycles, defects) in machines.Select(machine => (machine.ProcessorEvents, machine.DefectController))
            .Append((beds.ProcessorEvents, beds.DefectController)))
            Watch(cycles, defects);
    }

    private void Watch(IProcessingEvents cycles, DefectController defects)
    {
        var running = 0.0;
        cycles.OnStart += seconds => running += seconds;
        defects.Defected += isBroken =>
        {
            if (!isBroken)
                return;
            _between.Add(running);
            running = 0;
        };
        _sinceLast.Add(() => running > 0 && !defects.IsDefected ? running : null);
    }

    /// <summary>
    /// The median, as a survival curve reads it: a machine that works now has run since its last breakdown at least that long, so
    /// its stretch counts only while it lasted. With fewer than half the stretches ended, it is the longest stretch seen.
    /// </summary>
    public double MedianMinutes
    {
        get
        {
            var stretches = _between.Select(seconds => (seconds, Ended: true))
                .Concat(_sinceLast.Select(each => each()).OfType<double>().Select(seconds => (seconds, Ended: false)))
                .OrderBy(each => each.seconds).ThenBy(each => !each.Ended).ToList();
            var (atRisk, surviving) = (stretches.Count, 1.0);
            foreach (var (seconds, ended) in stretches)
            {
                if (ended && (surviving *= 1 - 1.0 / atRisk) <= 0.5)
                    return seconds / 60;
                atRisk--;
            }

            return stretches.Count == 0 ? 0 : stretches[^1].seconds / 60;
        }
    }
}
