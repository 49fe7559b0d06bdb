using Gildfen.Game.Parameters;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Cycles;

namespace Gildfen.Playtest.Players;

/// <summary>
/// How often the yard breaks down as a player meets it: anything in it, the machines and the garden beds alike, in minutes of play.
/// A run meets only a few breakdowns, so its figures would tell mostly of its dice; they are read from the chances of all the rolls
/// that its cycles made instead, as the players of this yard would meet them on average.
/// </summary>
public sealed class BreakdownWatch
{
    /// <summary>A roll draws between this and 100, and breaks what its chance reaches.</summary>
    private const double LeastDraw = 0.001;

    private readonly Player _player;
    private readonly CanDefectGlobalParameter _canBreak;
    private readonly List<(double Seconds, double Chance)> _rolls = [];

    public BreakdownWatch(Player player)
    {
        _player = player;
        _canBreak = player.Resolve<GlobalParameters>().GetParameter<CanDefectGlobalParameter>();
        foreach (var machine in player.Resolve<ProductionDictionary>().List.Select(context => context.ProductionModel))
            Watch(machine.ProcessorEvents, machine.WorkshopModel.GetDefectChance);
        var beds = player.Resolve<PlantationContext>().Model;
        Watch(beds.ProcessorEvents, beds.GetDefectChance);
    }

    /// <summary>The minutes that a player waits from the given moment for the first breakdown after it, as far as the run went.</summary>
    public double MinutesToTheFirstAfter(double minutes)
    {
        var (from, unbroken, waited) = (minutes * 60, 1.0, 0.0);
        foreach (var (seconds, chance) in After(minutes))
        {
            waited += (seconds - from) * unbroken;
            (from, unbroken) = (seconds, unbroken * (1 - chance));
        }

        return (waited + (_player.PlayedSeconds - from) * unbroken) / 60;
    }

    /// <summary>The minutes played after the given moment for each breakdown in them; with less than one, all of those minutes.</summary>
    public double MinutesEachAfter(double minutes) =>
        (_player.PlayedSeconds / 60 - minutes) / Math.Max(1, After(minutes).Sum(roll => roll.Chance));

    private IEnumerable<(double Seconds, double Chance)> After(double minutes) => _rolls.Where(roll => roll.Seconds > minutes * 60);

    private void Watch(IProcessingEvents cycles, Func<double> percent) =>
        cycles.OnExitCycle += _ => _rolls.Add((_player.PlayedSeconds, _canBreak.GetValue() ? Odds(percent()) : 0));

    private static double Odds(double percent) => Math.Clamp((percent - LeastDraw) / (100 - LeastDraw), 0, 1);
}
