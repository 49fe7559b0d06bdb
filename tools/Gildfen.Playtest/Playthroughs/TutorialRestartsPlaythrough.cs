using Gildfen.Game.Parameters;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>The tutorial again, cut off at random moments and left standing for minutes.</summary>
public sealed class TutorialRestartsPlaythrough : Playthrough
{
    /// <summary>Of play without a restart or a pause. No scenario needs as long.</summary>
    private const double DeadEndSeconds = 10 * 60;

    public override string Name => "tutorial-restarts";

    protected override void Play(Player player)
    {
        var random = new Random(player.Options.Seed);
        var newcomer = new Newcomer(player);
        var (restarts, pauses) = (0, 0);
        player.SkipsTutorial = false;
        player.Start();

        // Each stretch may be twice as long as the last, until one gets further: so a long scenario is cut often, but not for ever.
        for (var longest = 15.0; !IsPastGoodbye(player);)
        {
            var (done, seconds) = (CountDone(player), longest * (0.1 + 0.9 * random.NextDouble()));
            for (var end = player.PlayedSeconds + seconds; player.PlayedSeconds < end && !IsPastGoodbye(player);)
                newcomer.Act();
            player.Expect(CountDone(player) > done || IsPastGoodbye(player) || seconds < DeadEndSeconds, "the tutorial to go on");
            longest = CountDone(player) > done ? 15 : 2 * longest;

            if (random.Next(4) == 0)
            {
                pauses++;
                player.Wait(random.Next(125, 400));
            }
            else
            {
                restarts++;
                player.Step(random.Next(30));
                player.Restart(away: TimeSpan.FromMinutes(random.Next(3) == 0 ? random.Next(2, 600) : 0));
            }
        }

        Settle(player, newcomer);
        player.Expect(player.Resolve<GlobalParameters>().GetParameter<CompleteFtueGlobalParameter>().GetValue(), "the tutorial to be complete");
        TutorialPlaythrough.ExpectToBeLeftAlone(player);
        player.Report("restarts", restarts);
        player.Report("pauses", pauses);
    }

    private static int CountDone(Player player) => TutorialProgress.Scenarios.Count(player.Save.HasDone);

    // Its turn has come and gone: it has run, or a damaged record had it dropped behind a later scenario that is stored.
    internal static bool IsPastGoodbye(Player player) =>
        player.Resolve<Bootstrap>().ScriptRunner.Running is null
        && player.Resolve<ScenarioLibrary>().GetScenarios()
            .Count < TutorialProgress.Scenarios.SkipWhile(each => each != TutorialProgress.Goodbye).Count() - 1;

    /// <summary>Sees off the time away and a teaser, which the cash for a long absence can bring on.</summary>
    private static void Settle(Player player, Newcomer newcomer)
    {
        for (var quiet = 0; quiet < 3; quiet++)
        {
            player.Wait(1);
            if (newcomer.DoAsAsked())
                quiet = 0;
            else if (player.Shown<CloseButtonLayout>().FirstOrDefault(player.CanTap) is { } close)
                player.Tap(close);
        }
    }
}
