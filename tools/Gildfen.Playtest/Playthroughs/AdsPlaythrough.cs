using Gildfen.Game.Ads;
using Gildfen.Game.Parameters;
using Gildfen.Modules.RemoteConfigs;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Holds one ticket and waits for two interstitials: the ticket skips the first, and the second is watched.</summary>
public sealed class AdsPlaythrough : Playthrough
{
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
        new PreparedSave(player.Save).With(new CompleteFtueGlobalParameter(true), new AdsTicketsGlobalParameter(1));
        player.Start();
        var schedule = player.Resolve<RemoteConfigHandler>().RemoteConfig;
        var tickets = player.Resolve<GlobalParameters>().GetParameter<AdsTicketsGlobalParameter>();

        player.WaitUntil(() => tickets.GetValue() == 0 || player.IsAdShowing, within: schedule.GetDouble("time_from_start"));
        var skippedAt = player.PlayedSeconds;
        player.Report("skippedAtSeconds", skippedAt);
        player.Wait(1);
        player.Expect(!player.IsAdShowing, "the ticket to skip the first interstitial");

        player.WaitUntil(() => player.IsAdShowing, within: schedule.GetDouble("cooldown"));
        player.Report("shownAtSeconds", player.PlayedSeconds);
        player.Expect(player.PlayedSeconds - skippedAt > schedule.GetDouble("cooldown") - 1, "the whole cooldown to pass");
        SitThroughTheAd(player);

        player.Restart();
        player.ExpectEqual(0, player.Resolve<GlobalParameters>().GetParameter<AdsTicketsGlobalParameter>().GetValue());
    }

    private static void SitThroughTheAd(Player player)
    {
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
