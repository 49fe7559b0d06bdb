/*
 * Checks at which seconds interstitials fall due, depending on the configured waits, the end of
 * the tutorial, rewarded ads and held presses. Times does the work: it prepares a save, installs
 * the ads, plays second by second and notes when an interstitial is reported. The remote and
 * fallback configurations carry different waits, so the resulting times also tell which of the two
 * was in force.
 */
using Gildfen.Game.Parameters;
using Gildfen.Modules.Ads;
using Gildfen.Modules.RemoteConfigs;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Ads;

public sealed class InterstitialScheduleTests
{
    /// <summary>
    /// In the order of Waits: 60 seconds from the start, 90 between interstitials and 40 after a
    /// rewarded ad.
    /// </summary>
    private static readonly (string, string, string) Remote = ("RemoteValuesConfig", "remote", Waits("60", "90", "40"));
    private static readonly (string, string, string) Fallback = ("AnalyticsConfig", "fallbackRemoteConfig", Waits("10.5", "20", "30"));

    /// <summary>
    /// Undisturbed, ads come at 60, 150 and 240. A rewarded ad at 30 changes nothing, while one at
    /// 70 puts the next at 70 + 40 = 110 and the one after at 200. The end of the tutorial also
    /// counts 40, so 10 gives 50 and 160 gives 200.
    /// </summary>
    [Theory]
    [InlineData(-1, null, new[] { 60, 150, 240 })]
    [InlineData(-1, 30, new[] { 60, 150, 240 })]
    [InlineData(-1, 70, new[] { 60, 110, 200 })]
    [InlineData(10, null, new[] { 50, 140, 230 })]
    [InlineData(160, null, new[] { 200 })]
    public void Interstitials_follow_the_remote_waits(int tutorialEnd, int? rewardedAd, int[] expected)
    {
        using var ads = new AdsBench(Remote, Fallback);

        Assert.Equal(expected, Times(ads, tutorialEnd, rewardedAd, until: 250));
    }

    [Fact]
    public void An_interstitial_due_while_a_press_is_held_comes_when_it_is_let_go_and_the_cooldown_counts_from_then()
    {
        using var ads = new AdsBench(Remote, Fallback);

        // The ad due at 60 waits for the release at 70, and the 90 seconds run from there to 160
        // and 250.
        Assert.Equal([70, 160, 250], Times(ads, tutorialEnd: -1, rewardedAd: null, until: 260, held: (55, 70)));
    }

    [Fact]
    public void A_tutorial_that_ends_before_the_configuration_arrives_starts_only_one_cycle()
    {
        using var ads = new AdsBench(Remote, Fallback);

        // The first wait is the fallback's 30, as the remote values are not there yet; the later
        // gaps are the remote 90. A second cycle would add times in between.
        Assert.Equal([30, 120, 210], Times(ads, tutorialEnd: 0, rewardedAd: null, until: 250));
    }

    [Fact]
    public void A_failed_fetch_leaves_the_fallback_which_reads_alike_in_every_language()
    {
        using var culture = new CommaCulture();
        using var ads = new AdsBench(Remote, Fallback);
        // Has to be bound before Times installs the ads.
        ads.Container.BindInstance<IRemoteConfigSdk>(new UnreachableRemoteConfig());

        // The waits of 10.5 and 20 put the ads at 10.5, 30.5 and 50.5, which Times cuts to whole
        // seconds.
        Assert.Equal([10, 30, 50], Times(ads, tutorialEnd: -1, rewardedAd: null, until: 60));
    }

    [Fact]
    public void A_missing_wait_is_logged_and_stops_the_schedule()
    {
        using var ads = new AdsBench(("RemoteValuesConfig", "remote", "{}"));

        Assert.Empty(Times(ads, tutorialEnd: -1, rewardedAd: null, until: 700));
        // Single insists that the missing value is reported once and not again during the 700
        // seconds.
        Assert.IsType<KeyNotFoundException>(Assert.Single(ads.Test.Log.TakeExceptions()));
        Assert.Contains(ads.Test.Log.Lines, line => line.Contains("ERROR ===============Inter Ads wait for state - WaitInterStart"));
    }

    /// <summary>
    /// With two dollar signs only double braces insert a value, so the JSON can keep its single
    /// ones.
    /// </summary>
    private static string Waits(string start, string cooldown, string afterReward) => $$"""
        { "values": [
          { "name": "time_from_start", "value": "{{start}}" },
          { "name": "cooldown", "value": "{{cooldown}}" },
          { "name": "rv_refresh", "value": "{{afterReward}}" }
        ] }
        """;

    // Tickets skip every ad, so that each is heard at the moment it falls due. The tutorial's end is -1 for an earlier launch.
    /// <param name="held">From which second to which the pointer is held down.</param>
    private static List<int> Times(AdsBench ads, int tutorialEnd, int? rewardedAd, int until, (int From, int To)? held = null)
    {
        // The save is written before the installation, so that the services start from it; a
        // hundred tickets are far more than the ads due in these tests.
        new PreparedSave(ads.Test.Preferences, ads.Test.Engine.Assets)
            .With(new CompleteFtueGlobalParameter(tutorialEnd < 0), new AdsTicketsGlobalParameter(100));
        ads.Install(thenSeconds: 0);
        // With game time stopped, the schedule can only advance on real time.
        ads.Test.Engine.Time.TimeScale = 0;
        var times = new List<int>();
        // Rewarded ads add nothing to the list. The added tenth keeps a moment such as 59.95 from
        // being cut to 59.
        ads.Factory.AdShowed += type => times.AddRange(type == AdType.Inter ? [(int)(ads.Test.Engine.Time.RealTime + 0.1)] : []);
        for (var second = 0; second < until; second++)
        {
            if (second == tutorialEnd)
                ads.Parameter<CompleteFtueGlobalParameter>().SetValue(true);
            if (second == rewardedAd)
                ads.AskForReward();
            // Runs at both ends of the hold: at From the comparison is true and presses, at To it
            // is false and releases. Without a hold neither comparison matches.
            if (second == held?.From || second == held?.To)
                ads.Test.Engine.Input.ReportButton(isDown: second == held.Value.From);
            ads.Test.Run(1);
        }

        return times;
    }

    private sealed class UnreachableRemoteConfig : IRemoteConfigSdk
    {
        public IEnumerable<string> Keys => [];

        public string Source => "a server out of reach";

        /// <summary>
        /// Throws at the call itself instead of returning a failed task.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheExpiration) => throw new IOException("No network.");

        public Task ActivateAsync() => Task.CompletedTask;

        public bool GetBoolean(string name) => false;

        public string GetString(string name) => "";

        public double GetDouble(string name) => 0;
    }
}
