/*
 * Lets a Newcomer act again and again until the save records the goodbye scenario as done, while
 * an EventWatch looks for events after every act. It then checks that the game has let go of the
 * player, restarts, and checks that no scenario returns and the company's name was kept.
 * TeasersPlaythrough and TutorialRestartsPlaythrough share ExpectToBeLeftAlone for the same final
 * check.
 */
using Gildfen.Game.Company;
using Gildfen.Game.Hud;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Cameras;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>From no save to the boss's goodbye, doing only what the game asks.</summary>
public sealed class TutorialPlaythrough : Playthrough
{
    /// <summary>
    /// 900 seconds of play, tested before each act, so a tutorial that gets stuck ends in a failure
    /// and not in an endless loop.
    /// </summary>
    private const double LongestSeconds = 15 * 60;

    /// <summary>
    /// The order counts: the events are expected once each, in this sequence.
    /// </summary>
    private static readonly string[] Events =
    [
        "ftue_start", "ftue_boss", "ftue_garden_bed", "ftue_storage", "ftue_printing", "ftue_printer", "ftue_grade_print",
        "ftue_print_finished", "ftue_cuttering", "ftue_cutter", "ftue_cut_finished", "ftue_claim", "ftue_skip", "ftue_break_fix",
        "ftue_room_upgr", "ftue_end",
    ];

    public override string Name => "tutorial";

    /// <summary>The HUD is shown, the camera is free and time runs at its own pace.</summary>
    internal static void ExpectToBeLeftAlone(Player player)
    {
        player.Wait(1);
        player.Expect(player.CanTap(player.Find<MainWindowLayout>().ButtonPhone), "the HUD to be shown");
        player.Expect(player.Resolve<CameraService>().Enabled, "the camera to be free");
        player.ExpectEqual(1, player.Engine.Time.TimeScale);
    }

    protected override void Play(Player player)
    {
        player.SkipsTutorial = false;
        player.Start();
        var newcomer = new Newcomer(player) { TakesShots = true };
        var events = new EventWatch(player, Events);
        while (!player.Save.HasDone(TutorialProgress.Goodbye))
        {
            player.Expect(player.PlayedSeconds < LongestSeconds, "the goodbye within 15 minutes");
            newcomer.Act();
            events.Look();
        }

        player.Report("goodbyeMinutes", player.PlayedSeconds / 60);
        player.Expect(player.Resolve<GlobalParameters>().GetParameter<CompleteFtueGlobalParameter>().GetValue());
        ExpectToBeLeftAlone(player);
        player.Shot("on-your-own");

        player.Restart();
        // Five seconds give a scenario the time to show up again before its absence is checked.
        player.Wait(5);
        player.Expect(!newcomer.DoAsAsked(), "no scenario to come back");
        player.ExpectEqual(Newcomer.CompanyName, player.Find<InputNameView>().InputText.Text);
        events.ExpectEachOnceInOrder();
    }
}
