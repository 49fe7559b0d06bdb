/*
 * Checks the two figures of BreakdownWatch against counts taken from the machines' own events.
 * StartYard prepares a game with a fixed chance of breakdown for the machines and none for the
 * beds, and PlayMending then plays three minutes and repairs what breaks. The watch and the event
 * handlers have to be attached between those two calls, or they miss cycles. Whatever happens in
 * the first minute is left out on both sides of the comparison.
 */
using System.Globalization;
using Gildfen.Game.Production;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game;

namespace Gildfen.Tests.Playthroughs;

public sealed class BreakdownWatchTests
{
    private const double FromMinute = 1;

    [Theory]
    [InlineData("Print1")]
    [InlineData("Print1", "Print2")]
    public void Every_machine_of_the_yard_brings_the_next_breakdown_nearer_in_minutes_of_play(params string[] names)
    {
        const double Percent = 25;
        using var player = StartYard(Percent, names);
        var (watch, rolls) = (new BreakdownWatch(player), 0);
        // The end of a cycle is counted as one roll for a breakdown, once the first minute is
        // over.
        foreach (var machine in Machines(player, names))
            machine.ProcessorEvents.OnExitCycle += _ => rolls += player.PlayedSeconds > FromMinute * 60 ? 1 : 0;
        PlayMending(player, names);

        // This also makes sure that machines ran at all, since the next step divides by the number
        // of rolls.
        Assert.InRange(rolls, 12 * names.Length, 20 * names.Length);
        // The expected number of breakdowns is used, not those that happened, so luck has no part
        // in it. With 16 rolls at 25 percent that is 4 breakdowns in about 2 minutes, or 0.5
        // minutes each.
        var each = MinutesSince(player) / (rolls * Percent / 100);
        Assert.Equal(each, watch.MinutesEachAfter(FromMinute), tolerance: each / 1000);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void The_first_breakdown_is_met_at_the_first_sure_roll_after_the_moment_or_not_in_the_run(double percent)
    {
        using var player = StartYard(percent, "Print1");
        // NaN means that no roll has been seen after the first minute, so later cycles cannot
        // overwrite the first.
        var (watch, firstRoll) = (new BreakdownWatch(player), double.NaN);
        Machines(player, "Print1").Single().ProcessorEvents.OnExitCycle += _ =>
        {
            if (double.IsNaN(firstRoll) && player.PlayedSeconds > FromMinute * 60)
                firstRoll = player.PlayedSeconds / 60 - FromMinute;
        };
        PlayMending(player, "Print1");

        // At 100 percent the first roll is sure to break the machine. At 0 nothing breaks, and the
        // watch answers with the whole time since the first minute, about 2 minutes.
        Assert.Equal(percent > 0 ? firstRoll : MinutesSince(player), watch.MinutesToTheFirstAfter(FromMinute), 6);
    }

    private static Player StartYard(double percent, params string[] names)
    {
        var print = GameModels.Edit("Workshops/Print", ("defectUpgrade.value.cost", Flat(percent)));
        var beds = GameModels.Edit("Plantation/Plantation", ("defectUpgrade.value.cost", Flat(0)));
        // Each config text passes through both edits. They are set, and the save is filled, before
        // the game starts.
        var player = new Player(new PlayOptions()) { EditConfig = (path, text) => beds(path, print(path, text)) };
        var save = new PreparedSave(player.Save);
        foreach (var name in names)
            save.Machine(name).Feed(name, 30);
        player.Start();
        return player;
    }

    /// <summary>
    /// The number is written in the invariant culture, because a decimal comma would spoil the
    /// JSON.
    /// </summary>
    private static string Flat(double percent) =>
        $$"""{ "growthFunction": "Configs/Growth/Adding", "startValue": {{percent.ToString(CultureInfo.InvariantCulture)}}, "xArgument": 0 }""";

    private static IEnumerable<ProductionModel> Machines(Player player, params string[] names) =>
        player.Resolve<ProductionDictionary>().List.Select(context => context.ProductionModel).Where(machine => names.Contains(machine.Config.AssetName));

    // Three minutes, each repair within a second, as a player's would who sits at the yard.
    private static void PlayMending(Player player, params string[] names)
    {
        var machines = Machines(player, names).ToList();
        for (var second = 0; second < 180; second++)
        {
            player.Wait(1);
            foreach (var defects in machines.Select(machine => machine.DefectController).Where(defects => defects.IsDefected))
            {
                for (var tap = 0; tap < defects.Countclick; tap++)
                    defects.Click();
            }
        }
    }

    private static double MinutesSince(Player player) => player.PlayedSeconds / 60 - FromMinute;
}
