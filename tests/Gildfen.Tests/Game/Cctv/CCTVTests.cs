/*
 * Checks the doubling of income bought with ads, and the reward that the same ads earn point by
 * point, in a whole game driven by a player. Start prepares the save, starts the game and opens
 * the window; WatchAd then adds time and points, and Restart closes the game for a given time,
 * which may be negative. The tests compare three things that must agree: the stored record, the
 * multiplier in force and what the screen shows.
 */
using Gildfen.Game.Cctv;
using Gildfen.Game.Metrics;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production;
using Gildfen.Modules.Storage;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game.Economy;

namespace Gildfen.Tests.Game.Cctv;

public sealed class CCTVTests : IDisposable
{
    private const string Key = "cctv";

    /// <summary>
    /// Short lengths keep the sums easy to follow: an ad gives 30 seconds, up to 70 in all, and two
    /// points make a reward, which is followed by a wait of 40 seconds.
    /// </summary>
    private readonly Player _player = new(new PlayOptions())
    {
        EditConfig = GameModels.Edit(
            "Boosters/CCTVConfig", ("stepTime", "30"), ("maxTime", "70"), ("rewardPointsCount", "2"), ("rewardCooldown", "40")),
    };

    /// <summary>
    /// This and the properties below look their object up again at each read, so a test can go on
    /// using them after a restart.
    /// </summary>
    private CCTVLayout Window => _player.Find<CCTVLayout>();
    private CCTVData Record => _player.Resolve<IDataStorageService>().GetData<CCTVData>(Key);
    private double Multiplier => _player.Resolve<GlobalParameters>().GetParameter<QualityMultiplication>().GetValue();
    private bool LooksRecording => _player.Find<CCTVScreenView>().Rec.ActiveInHierarchy;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Ads_add_to_the_time_left_up_to_the_ceiling_and_the_doubling_ends_by_itself()
    {
        // A multiplier of 2 is stored without a doubling to back it, and the start must bring it
        // back to 1.
        Start(save => save.With(new QualityMultiplication(2)));
        Assert.Equal(1, Multiplier);
        _player.Tap(Window.AdsButton);
        _player.CloseAdEarly();
        Assert.Equal((1, 0, 0), (Multiplier, Record.Duration, Record.ActivePointsCount));

        WatchAd();
        Assert.Equal((2, 30), (Multiplier, Record.Duration));
        WatchAd();
        // The second ad adds 30 to what is left of the first 30, so the sum falls short of 60 by
        // the seconds played in between.
        Assert.InRange(Record.Duration, 50, 59);
        // At least 50 seconds are left here, and 30 more would make 80 or above, so the ceiling of
        // 70 cuts it.
        WatchAd();
        Assert.Equal(70, Record.Duration);
        Assert.False(LooksRecording);

        _player.Tap(Window.CloseButton);
        // The two waits stand on either side of the ceiling: at 68 seconds the doubling is still
        // on, at 71 it is over.
        _player.Wait(68);
        Assert.Equal((2, true), (Multiplier, LooksRecording));
        _player.Wait(3);
        Assert.Equal((1, false, false), (Multiplier, LooksRecording, Record.BoostMode));
    }

    /// <summary>A clock set back while the game is closed gives no more than the full doubling.</summary>
    [Theory]
    [InlineData(10, "^1.s$")]
    [InlineData(45, "^Off$")]
    [InlineData(-3600, "^2.s$")]
    public void A_doubling_goes_on_while_the_game_is_closed(int secondsAway, string timeLeft)
    {
        // The doubling has 30 seconds to run. After 10 away a little under 20 are left, which the
        // pattern reads as 1 and any digit; after 45 none are. With the clock an hour back the
        // time away counts for nothing, and the text shows twenty-odd seconds, not an hour more.
        Start();
        WatchAd();
        _player.Quit();

        // The doubling's own record decides, whatever multiplier is stored beside it, as one taken from an older copy may be.
        new PreparedSave(_player.Save).With(new QualityMultiplication(1));
        _player.Restart(TimeSpan.FromSeconds(secondsAway));

        var isStillOn = secondsAway < 30;
        Assert.Equal((isStillOn ? 2 : 1, isStillOn), (Multiplier, LooksRecording));
        Assert.Matches(timeLeft, Window.IncomeX2TimerEnd.Text);
    }

    /// <summary>The first start after the clock went back stores its own time, so play in short sessions still ends each wait.</summary>
    [Fact]
    public void The_doubling_and_the_reward_cooldown_end_within_their_length_of_play_after_the_clock_was_set_back()
    {
        // Both points are there from the start, so the reward can be taken at once and its 40
        // seconds begin just before the 30 of the doubling.
        Start(save => save.Edit<CCTVData>(Key, record => record.ActivePointsCount = 2));
        _player.Tap(Window.GetRewardButton);
        WatchAd();
        Restart(secondsAway: -3600);
        var playedAtSetBack = _player.PlayedSeconds;
        // Three sessions of 8 seconds, each shorter than either wait. If every start gave the full
        // length back, neither wait would end; instead both must run on through the restarts.
        for (var session = 0; session < 3; session++)
        {
            _player.Wait(8);
            Restart(secondsAway: 0);
        }

        _player.WaitUntil(() => Multiplier == 1, within: 30);
        // The sessions alone take 24 seconds, which sets the lower bound; the upper one is the
        // doubling's 30 seconds and one to spare. The cooldown below is held to its 40 in the same
        // way.
        Assert.InRange(_player.PlayedSeconds - playedAtSetBack, 24, 31);
        _player.WaitUntil(() => Window.PointsContainer.IsLive, within: 40);
        Assert.InRange(_player.PlayedSeconds - playedAtSetBack, 34, 41);
    }

    [Fact]
    public void The_reward_is_paid_once_and_only_for_a_full_set_of_points()
    {
        Start();
        WatchAd();
        // One point of two is there, so the button must pay nothing even when it is invoked
        // directly.
        Window.GetRewardButton.TryInvoke();
        Assert.Equal(Player.LawnAtLaunch, _player.Cash);
        WatchAd();
        // The third ad finds the set already full and must not raise the count above 2.
        WatchAd();
        Assert.Equal(2, Record.ActivePointsCount);

        _player.Tap(Window.GetRewardButton);
        Window.GetRewardButton.TryInvoke();
        Assert.Equal(Player.LawnAtLaunch + CCTVService.MinReward, _player.Cash);

        Restart(secondsAway: 5);
        Assert.Equal((false, true), (Window.GetRewardButton.IsLive, Window.RewardTimerEnd.IsLive));
        Window.GetRewardButton.TryInvoke();
        // An ad watched during the cooldown earns no point: when the points come back below, none
        // of them is lit.
        WatchAd();
        Assert.Equal(Player.LawnAtLaunch + CCTVService.MinReward, _player.Cash);

        _player.WaitUntil(() => Window.PointsContainer.IsLive, within: 30);
        Assert.DoesNotContain(Window.Points, point => point.ActivePointImage.ActiveInHierarchy);
        WatchAd();
        Assert.Equal([true, false], Window.Points.Select(point => point.ActivePointImage.ActiveInHierarchy));
    }

    [Fact]
    public void An_upgrade_rolls_the_waiting_reward_again_and_a_cooldown_can_end_while_away()
    {
        // Doc1 gives the company an income, so that the payment can be measured against income per
        // minute. In the test above, which prepares no machine, the payment is MinReward.
        Start(save => save.Machine("Doc1").Edit<CCTVData>(Key, record => record.ActivePointsCount = 2));
        var before = Window.PriceText.Text;
        _player.Resolve<ProductionDictionary>().List.Single(each => each.Config.AssetName == "Doc1").ProductionModel.UpgradeProduction();
        var (shown, cash) = (Window.PriceText.Text, _player.Cash);
        Window.GetRewardButton.TryInvoke();
        var paid = _player.Cash - cash;

        Assert.NotEqual(before, shown);
        // The sum paid must be the one on show after the upgrade, not a new roll made at the
        // moment of payment.
        Assert.Equal(ShownFigure.Of(shown), paid, 1e-9);
        Assert.InRange(paid / _player.Resolve<Statistics>().Of<IncomePerMinute>().Measure(), 5, 10);

        // 45 seconds away outlast the cooldown of 40, so the start itself must clear the points
        // and the stored time.
        Restart(secondsAway: 45);
        Assert.Equal((0, true, true), (Record.ActivePointsCount, Record.RewardTime.IsNull, Window.PointsContainer.IsLive));
    }

    [Fact]
    public void A_stored_doubling_or_set_of_points_beyond_the_ceiling_is_read_as_the_ceiling()
    {
        Start(save => save.Edit<CCTVData>(Key, record => (record.Duration, record.ActivePointsCount) = (1e6f, 99)));
        Assert.Equal((70, 2), (Record.Duration, Record.ActivePointsCount));
    }

    private void Start(Action<PreparedSave>? prepare = null)
    {
        // The save has to be edited before the start, which is when the game reads it.
        prepare?.Invoke(new PreparedSave(_player.Save));
        _player.Start();
        _player.OpenCctv();
    }

    private void Restart(int secondsAway)
    {
        _player.Restart(TimeSpan.FromSeconds(secondsAway));
        _player.OpenCctv();
    }

    /// <summary>
    /// Needs the window open, as Start and Restart leave it; a test that has closed it cannot tap
    /// the button.
    /// </summary>
    private void WatchAd()
    {
        _player.Tap(Window.AdsButton);
        _player.WatchAd();
    }
}
