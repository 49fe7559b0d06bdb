using System.Globalization;
using Gildfen.Engine.Input;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Offline;
using Gildfen.Game.Ui;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game.Economy;

namespace Gildfen.Tests.Game.Offline;

public sealed class OfflineTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_time_away_decides_the_window_and_the_amount()
    {
        // 5.25 and 8 a unit count as 13; the machines that are not bought count for nothing.
        new PreparedSave(_player.Save).Machine("Print1", revenue: 1).Machine("Cut1");
        _player.Start();
        (double Seconds, string Outcome, double Revenue)[] cases =
            [(-3600, "close", 50), (2, "close", 50.2), (3, "show", 50.3), (60, "show", 56.5), (600, "show", 56.5), (3e9, "show", 56.5)];

        foreach (var (seconds, outcome, revenue) in cases)
        {
            var (service, raised) = (ServiceAfter(seconds), "");
            service.OnShowOfflineWindow += () => raised += "show";
            service.OnCloseOfflineWindow += () => raised += "close";
            service.Initialize();
            Assert.Equal((seconds, outcome, revenue), (seconds, raised, Math.Round(service.GetOfflineRevenue(), 3)));
        }
    }

    /// <summary>Machines' revenue that adds up to 13, at these shares of it a minute; the window reads the offer to a tenth.</summary>
    [Theory]
    [InlineData(0.7, false)]
    [InlineData(73.07, true)]
    [InlineData(73.1, false)]
    [InlineData(76.15, true)]
    [InlineData(1234.5, false)]
    public void Collect_pays_the_figure_that_the_window_reads_and_double_twice_that(double ratio, bool doubled)
    {
        _player.EditConfig = GameModels.Edit("OfflineConfig", ("revenueRatio", ratio.ToString(CultureInfo.InvariantCulture)));
        new PreparedSave(_player.Save).Machine("Print1", revenue: 1).Machine("Cut1");
        _player.Start();
        _player.Restart(TimeSpan.FromHours(1));

        var shown = ShownFigure.Of(_player.Find<OfflineLayout>().OfflineRevenue.Text);
        Assert.Equal((doubled ? 2 : 1) * shown, _player.EarnedAt("offline", () => _player.CollectOfflineIncome(doubled)), 1e-9);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void A_launch_pays_once_and_reports_it_with_the_window_already_closed(bool doubled, double paid)
    {
        _player.Start();
        _player.Restart(TimeSpan.FromHours(1));
        var (service, ui) = (_player.Resolve<OfflineContext>().OfflineService, _player.Resolve<CommonUIService>());
        List<bool> wasOpen = [];
        service.OnCloseOfflineWindow += () => wasOpen.Add(ui.GetOpenWindowByType<OfflineWindowtFactory>() is not null);

        // Long enough for the clock to have saved a newer close time.
        _player.Wait(10);
        _player.CollectOfflineIncome(doubled);
        _player.Find<OfflineLayout>().ContinueBtn.TryInvoke();
        service.Initialize();

        Assert.Equal(Player.LawnAtLaunch + paid, _player.Cash);
        Assert.Equal([false], wasOpen);
        Assert.False(_player.IsOfferedOfflineIncome);
        var report = Assert.Single(_player.Outside.Analytics.Read("general"), line => line.Contains("offline_collected"));
        Assert.Contains($"\"reward_type\":{paid / 50}", report);
    }

    [Theory]
    [InlineData(false, "No machine ran")]
    [InlineData(true, "what they made")]
    public void The_window_says_whether_machines_made_the_money_or_it_is_only_a_gift(bool hasMachine, string words)
    {
        if (hasMachine)
            new PreparedSave(_player.Save).Machine("Print1");
        _player.Start();
        _player.Restart(TimeSpan.FromHours(1));
        var window = _player.Find<OfflineLayout>();
        var said = string.Join(" ", window.GameObject.FindAllInTree<Label>().Where(each => each.IsLive).Select(each => each.PlainText));

        Assert.Contains(words, said);
    }

    [Fact]
    public void Escape_leaves_open_the_window_that_only_collecting_closes()
    {
        _player.Start();
        _player.Restart(TimeSpan.FromHours(1));
        var cash = _player.Cash;
        _player.PressKey(Key.Escape);
        _player.Wait(0.5);

        Assert.True(_player.IsOfferedOfflineIncome);
        Assert.Equal(cash, _player.Cash);
    }

    [Fact]
    public void An_offer_left_uncollected_is_offered_again_with_the_next_time_away_added_within_the_cap()
    {
        // The two machines are worth 13 a unit: 5 × 13 a minute away, and 50 more. A launch adds the seconds played after the
        // clock's last save.
        new PreparedSave(_player.Save).Machine("Print1").Machine("Cut1");
        _player.Start();
        _player.Restart(TimeSpan.FromMinutes(30));
        Assert.InRange(Offered, 2000, 2010);

        _player.Restart(TimeSpan.FromMinutes(20));
        Assert.InRange(Offered, 3300, 3320);
        // The cap's 7850 reads 7.8K, and that is what is paid.
        _player.Restart(TimeSpan.FromHours(3));
        Assert.Equal(7800, Offered);

        // Every frame is saved whole or not at all: no frame may hold the pay without the offer gone, or the other way round.
        var cash = _player.Cash;
        List<(double, double)> frames = [];
        void Note() => frames.Add((_player.Cash - cash, Uncollected));
        _player.Stepped += Note;
        _player.CollectOfflineIncome();
        _player.Stepped -= Note;
        Assert.Equal([(0, 7200), (7800, 0)], frames.Distinct());
        _player.Restart(TimeSpan.FromSeconds(30));
        Assert.False(_player.IsOfferedOfflineIncome);
        _player.Restart(TimeSpan.FromMinutes(10));
        Assert.InRange(Offered, 700, 710);
    }

    private double Offered => _player.Resolve<OfflineContext>().OfflineService.GetOfflineRevenue();

    private double Uncollected => _player.Resolve<IDataStorageService>().GetData<UncollectedOfflineData>(UncollectedOfflineData.Key).Seconds;

    private OfflineService ServiceAfter(double secondsAway)
    {
        var time = _player.Resolve<ITimeService>().TimeStorageData;
        time.WriteDateTime(TimeData.LastCloseTimeName, time.ReadDateTime(TimeData.CurrentTimeName).AddSeconds(-secondsAway));
        var container = _player.Engine.Scenes.Loaded[^1].Container.CreateChild();
        container.BindInstance(new OfflineConfig());
        return new OfflineContext(container).OfflineService;
    }
}
