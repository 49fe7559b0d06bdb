/*
 * Checks when an interstitial may appear, with times taken from the remote configuration and
 * measured in played seconds. Play prepares the save, notes the moment the ticket is spent and
 * reckons the next due time from it. DragAcross then holds the pointer down across that time while
 * a handler on Stepped looks for an ad in each frame. SitThroughTheAd compares what the analytics
 * services have received before and after the ad. The steps depend on each other's timing, so a
 * wait added between them can break the later ones.
 */
using Gildfen.Game.Ads;
using Gildfen.Game.Parameters;
using Gildfen.Modules.RemoteConfigs;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Holds one ticket and waits for two interstitials: the ticket skips the first, and the second, which falls due during a
/// drag of the yard, comes when the drag ends and is watched.
/// </summary>
public sealed class AdsPlaythrough : Playthrough
{
    /// <summary>
    /// Each mark is text sought in the lines a service received. The first three name the
    /// interstitial's place, the last two only the kind of ad.
    /// </summary>
    private static readonly (string Service, string Mark)[] Impressions =
    [
        ("general", $"\"ad_unit_name\":\"{InterAdsInteractor.Place}\""),
        ("game", $"\"placement\":\"{InterAdsInteractor.Place}\""),
        ("attribution_a", $"\"placement\":\"{InterAdsInteractor.Place}\""),
        ("product", "\"productId\":\"INTER\""),
        ("attribution_b", "\"af_adFormat\":\"INTER\""),
    ];

    public override string Name => "ads";

    protected override void Play(Player player)
    {
        player.NewSave();
        // This must come after NewSave, which can replace the Save object, and before Start, which
        // commits it and launches the game.
        new PreparedSave(player.Save).With(new CompleteFtueGlobalParameter(true), new AdsTicketsGlobalParameter(1));
        player.Start();
        var schedule = player.Resolve<RemoteConfigHandler>().RemoteConfig;
        var tickets = player.Resolve<GlobalParameters>().GetParameter<AdsTicketsGlobalParameter>();

        // An ad on screen also ends the wait, so that a ticket left unused fails at the check
        // below rather than by running out of time.
        player.WaitUntil(() => tickets.GetValue() == 0 || player.IsAdShowing, within: schedule.GetDouble("time_from_start"));
        var skippedAt = player.PlayedSeconds;
        player.Report("skippedAtSeconds", skippedAt);
        player.Wait(1);
        player.Expect(!player.IsAdShowing, "the ticket to skip the first interstitial");

        var dueAt = skippedAt + schedule.GetDouble("cooldown");
        // Stops 1.5 s early so that the drag is under way when the ad falls due. The moves in
        // DragAcross take 4 s, so they end about 2.5 s after that moment, past the 2 s it demands.
        player.WaitUntil(() => player.PlayedSeconds >= dueAt - 1.5 || player.IsAdShowing, within: schedule.GetDouble("cooldown"));
        player.Expect(!player.IsAdShowing, "the whole cooldown to pass");
        DragAcross(player, dueAt);
        player.WaitUntil(() => player.IsAdShowing, within: 0.2, "the interstitial to come as the yard is let go");
        player.Report("shownAtSeconds", player.PlayedSeconds);
        SitThroughTheAd(player);

        player.Restart();
        // The parameter is resolved again because the restart built a new engine; the one held in
        // tickets belongs to the old launch.
        player.ExpectEqual(0, player.Resolve<GlobalParameters>().GetParameter<AdsTicketsGlobalParameter>().GetValue());
    }

    /// <summary>Holds the yard and looks around from before the interstitial is due until well after, and rests before letting go.</summary>
    private static void DragAcross(Player player, double dueAt)
    {
        var (from, eye) = (player.ScreenCenter, player.Engine.Stage.MainCamera!.Transform);
        player.Expect(player.Engine.Ui.Events.TopmostAt(from) is null, "the yard to be free to grab");
        var isCut = false;
        // Once true it stays true, so an ad that showed for a single frame is caught too.
        void Watch() => isCut |= player.IsAdShowing;
        player.Stepped += Watch;
        player.Press(from);
        player.MoveTo(from + new Vector2(120, 0), seconds: 1);
        player.MoveTo(from - new Vector2(120, 0), seconds: 2);
        // Taken at the far left of the drag. The camera must still move on the way back, which
        // falls after the due time, to prove that the yard kept hold of the pointer.
        var place = eye.Position;
        player.MoveTo(from, seconds: 1);
        player.Expect(player.PlayedSeconds > dueAt + 2, "the drag to outlast the moment the interstitial is due");
        player.Expect(Vector3.Distance(eye.Position, place) > 0.1f, "the camera to follow the drag to its end");
        player.Wait(0.5);
        player.Expect(!isCut, "the interstitial to wait while the yard is held");
        player.Stepped -= Watch;
        player.Release();
    }

    private static void SitThroughTheAd(Player player)
    {
        // Counted while the ad is up but not yet watched, so that earlier lines cannot pass for
        // this impression.
        var before = Impressions.Select(each => Count(player, each)).ToList();
        var eye = player.Engine.Stage.MainCamera!.Transform;
        var place = eye.Position;
        player.Drag(player.Engine.Screen.Size * 0.05f, player.ScreenCenter);
        player.Wait(1);
        player.Expect(Vector3.Distance(eye.Position, place) < 0.01f, "the ad to keep a drag from the yard");
        player.Shot("counting-down");
        player.Wait(2);
        player.Shot("watched");

        player.WatchAd();
        player.Shot("closed");
        foreach (var (impression, count) in Impressions.Zip(before))
            player.Expect(Count(player, impression) > count, $"the {impression.Service} service to have received the impression");
    }

    private static int Count(Player player, (string Service, string Mark) impression) =>
        player.Outside.Analytics.Read(impression.Service).Count(line => line.Contains(impression.Mark, StringComparison.Ordinal));
}
