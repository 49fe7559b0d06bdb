/*
 * Drives the ad commands from request to result on an AdsBench, where ads are watched, closed or
 * clicked through simulated pointer input. Commands answer through a callback, mostly collected in
 * Results: a watched ad gives true and then false, an ad without a reward gives a lone false. The
 * tests vary what surrounds that path, such as tickets, failing loads, unit settings and the
 * cooldown that guards upgrade ads.
 */
using Gildfen.Game.Ads;
using Gildfen.Game.Checkers;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Ads.Mediation;
using Gildfen.Modules.Social;
using Gildfen.Services.StandIns;

namespace Gildfen.Tests.Game.Ads;

public sealed class AdCommandTests
{
    [Theory]
    [InlineData(AdType.Rewarded)]
    [InlineData(AdType.Inter)]
    public void A_watched_ad_reports_true_then_false_and_the_next_is_ready(AdType type)
    {
        using var ads = new AdsBench().Install();
        var showed = new List<AdType>();
        ads.Factory.AdShowed += showed.Add;
        // Game time stands still here, so the ad can only run to its end if its countdown follows
        // real time.
        ads.Test.Engine.Time.TimeScale = 0;

        var place = new AdUnitPlace("order_x2");
        (type == AdType.Rewarded ? ads.Factory.ShowReward(place) : ads.Factory.ShowInter(place)).Execute(ads.Results.Add);
        // The ad on the screen has used up the loaded one, so its type is not ready again until
        // another load succeeds.
        Assert.False(ads.Container.Resolve<IAdsService>().IsAdReady(type));
        ads.WatchAd();

        Assert.Equal([true, false], ads.Results);
        Assert.Equal([type], showed);
        Assert.True(ads.Container.Resolve<IAdsService>().IsAdReady(type));
        Assert.Contains("\"placement\":\"order_x2\"", ads.Test.Outside.Analytics.Read("attribution_a")[^1]);
    }

    [Fact]
    public void An_ad_that_is_closed_early_or_cannot_be_displayed_reports_only_false()
    {
        using var ads = new AdsBench().Install();
        // Fails the test at once if either of the two requests below counts as a watched ad.
        ads.Factory.AdShowed += _ => Assert.Fail("Nothing was watched.");

        ads.AskForReward();
        ads.Test.Run(2.5);
        ads.Click(ads.Mediation.Showing!.Product);
        ads.CloseAd();
        // The second request meets a display failure and must get its false without a button being
        // pressed.
        ads.Mediation.FailsDisplays = true;
        ads.AskForReward();
        ads.Test.Step(2);

        Assert.Equal([false, false], ads.Results);
        Assert.Null(ads.Mediation.Showing);
        Assert.DoesNotContain(ads.Analytics, entry => entry.Call == "revenue");
    }

    [Fact]
    public void An_interstitial_cannot_take_the_screen_or_the_reward_from_a_running_ad()
    {
        using var ads = new AdsBench().Install();
        // Null until the callback runs, so asserting false below also proves that the refused
        // request was answered.
        bool? interstitial = null;

        ads.AskForReward();
        ads.Factory.ShowInter(new AdUnitPlace()).Execute(result => interstitial = result);
        ads.WatchAd();

        Assert.False(interstitial);
        Assert.Equal([true, false], ads.Results);
        Assert.Null(ads.Mediation.Showing);
    }

    [Fact]
    public void A_ticket_skips_one_ad_at_once()
    {
        using var ads = new AdsBench().Install();
        var tickets = ads.Parameter<AdsTicketsGlobalParameter>();
        // One ticket covers the first request, which reports true with no ad and no closing false.
        // The second request needs a real ad and leaves the count at zero.
        tickets.SetValue(1);

        ads.AskForReward();
        Assert.Equal([true], ads.Results);
        Assert.Null(ads.Mediation.Showing);

        ads.AskForReward();
        ads.WatchAd();
        Assert.Equal(0, tickets.GetValue());
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_in_real_time_and_a_success_starts_over()
    {
        // Not installed yet, so that the failure handler and the failing loads are in place before
        // the first load is tried.
        using var ads = new AdsBench();
        var failures = new List<double>();
        ads.Mediation.Rewarded.LoadFailed += (_, _) => failures.Add(ads.Test.Engine.Time.RealTime);
        ads.Mediation.FailsLoads = true;
        ads.Test.Engine.Time.TimeScale = 0;

        // The eight gaps add up to 191 seconds and so fit into the 200; the next retry would be
        // due 64 seconds later, outside them.
        ads.Install(thenSeconds: 200).AskForReward();
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 64], Gaps());
        Assert.Empty(ads.Results);

        ads.Mediation.FailsLoads = false;
        // Waits out the longest gap, so that the pending retry is sure to run and succeed.
        ads.Test.Run(64);
        failures.Clear();
        ads.Mediation.FailsLoads = true;
        ads.AskForReward();
        ads.CloseAd();
        // After the reset, failures come at about 0, 1 and 3 seconds and the next is due at 7, so
        // four seconds show just the gaps 1 and 2.
        ads.Test.Run(4);
        Assert.Equal([1, 2], Gaps());

        // Pairs each failure with the one after it; rounding absorbs deviations of a frame or so.
        IEnumerable<double> Gaps() => failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier));
    }

    /// <summary>
    /// The first three rows each break one condition of the selected settings: a switch, the unit
    /// id, or the switch in the other block. The last row turns off a switch in the block that is
    /// not selected, so the ad still shows.
    /// </summary>
    [Theory]
    [InlineData("mediationSettings.isRewarded", "false", "MediationSDK", false)]
    [InlineData("mediationSettings.settingsAndroid.rewardedAdUnitKey", "\"\"", "MediationSDK", false)]
    [InlineData("mixSettings", """{ "isRewarded": false }""", "MixSDK", false)]
    [InlineData("mediationSettings.isRewarded", "false", "MixSDK", true)]
    public void A_unit_needs_its_id_and_the_selected_switch(string field, string json, string settings, bool isShown)
    {
        using var ads = new AdsBench(("AdsConfig", field, json), ("AdsConfig", "settings", $"\"{settings}\"")).Install();

        ads.AskForReward();
        ads.Test.Step(3);

        Assert.Equal(isShown, ads.Mediation.Showing is not null);
        Assert.Empty(ads.Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_banner_is_set_up_once_the_service_runs_and_never_finishes(bool isRunningAlready)
    {
        using var ads = new AdsBench(
            ("AdsConfig", "mediationSettings.isBanner", "true"),
            ("AdsConfig", "mediationSettings.settingsAndroid.bannerAdUnitKey", "\"strip\""));
        // The mediation may be running before the installer comes, and the banner must load in
        // both situations.
        if (isRunningAlready)
        {
            ads.Mediation.SetSdkKey("earlier");
            ads.Mediation.Initialize();
            ads.Test.Step(2);
        }

        var loaded = new List<string>();
        // Attached after the early start above, so it hears only the loads that follow the
        // installation.
        ads.Mediation.Banners.Loaded += (id, _) => loaded.Add(id);
        ads.Install().Factory.ShowBanner(new AdUnitPlace()).Execute(ads.Results.Add);
        ads.Test.Step(2);

        Assert.Equal(["strip"], loaded);
        Assert.Equal([false], ads.Results);
    }

    [Fact]
    public void No_service_is_built_without_a_key()
    {
        using var ads = new AdsBench();
        var config = new AdsConfig { MediationSettings = new MediationSettings() };

        var failure = Assert.ThrowsAny<Exception>(() => ads.Container.Create<MediationAdsServiceBuilder>(config));

        // GetBaseException unwraps whatever the container puts around the builder's own exception.
        Assert.Equal("Mediation sdk key is invalid! Key: ", failure.GetBaseException().Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_upgrade_ad_closes_the_gate_for_twenty_seconds_of_game_time(bool isWatched)
    {
        using var ads = new AdsBench().Install();
        ads.Test.Spawn(new SocialInit());
        var (gate, social, rewards) = (ads.Container.Resolve<UpgradeAdsCooldown>(), ads.Container.Resolve<LocalSocial>(), 0);
        using var checker = new CheckingAdsCooldown(gate);

        gate.ShowReward(new AdUnitPlace(), () => rewards++);
        (isWatched ? (Action)ads.WatchAd : ads.CloseAd)();
        // Asked for straight after the first ad has ended; the gate is closed by now, whether that
        // ad was watched or not.
        gate.ShowReward(new AdUnitPlace(), () => rewards++);
        Assert.Null(ads.Mediation.Showing);

        // If the 30 hidden seconds counted, the gate would already be open when it is checked at
        // 19.5 seconds below.
        social.SetGameShown(false);
        ads.Test.Run(30);
        social.SetGameShown(true);
        ads.Test.Run(19.5);
        Assert.False(checker.IsAvailable);
        ads.Test.Run(1);
        Assert.True(checker.IsAvailable);
        // An early close earns no reward but starts the same cooldown, and the game was activated
        // again just once.
        Assert.Equal((isWatched ? 1 : 0, 1), (rewards, social.Activations));
    }
}
