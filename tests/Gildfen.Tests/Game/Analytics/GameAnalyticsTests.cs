/*
 * Checks what reaches the analytics journal when money moves or buttons are tapped, and how an
 * upgrade button follows the wallet. The constructor puts the wallet, the resource configurations
 * and the analytics on top of an installed AdsBench, and xUnit builds a new instance for each
 * test, so journals and balances are not shared. Tests act through the wallet, the senders or the
 * presenter, and Received then picks the matching journal entries as JSON.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ads;
using Gildfen.Game.Analytics;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Resources;
using Gildfen.Tests.Game.Ads;

namespace Gildfen.Tests.Game.Analytics;

/// <summary>What the game puts between the wallet and its buttons on one side, and the ads and analytics on the other.</summary>
public sealed class GameAnalyticsTests : IDisposable
{
    private readonly AdsBench _ads = new AdsBench().Install();
    private readonly PlayerResourcesContext _wallet;
    private readonly IResourceConfig _cash;

    public GameAnalyticsTests()
    {
        _ads.Container.Bind<ResourceConfigsDictProvider>().WithArguments("Configs/ResourcesConfigs");
        _ads.Container.Bind<PlayerResourcesContext>().WithInterfaces();
        _ads.Container.Bind<UnitLogicFactory>();
        _ads.Container.Install<AnalyticsInstaller>();
        // Resolved only after the analytics are installed, so that all parts are bound before the
        // first booking.
        _wallet = _ads.Container.Resolve<PlayerResourcesContext>();
        _cash = _ads.Container.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Real_Cash];
    }

    [Fact]
    public void Every_booking_that_goes_through_is_reported()
    {
        _wallet.Add(new Toll(_cash, 50), new Place("Order"));
        // The wallet holds far less than 500, so this booking is refused and must leave no entry
        // between the other two.
        _wallet.Subtract(new Toll(_cash, 500), new Place("Refused"));
        // A booking without a place is reported with the item id "unknown".
        _wallet.Subtract(new Toll(_cash, 20), null);

        // In these entries flow 1 is money earned and flow 2 money spent. The same two bookings
        // appear again below as general events.
        Assert.Collection(
            Received("game", "resource"),
            earned => Assert.Matches("\"flow\":1,\"currency\":\"resources/real_cash\",\"amount\":50,.*\"itemId\":\"Order\"", earned),
            spent => Assert.Matches("\"flow\":2,\"currency\":\"resources/real_cash\",\"amount\":20,.*\"itemId\":\"unknown\"", spent));
        Assert.Collection(
            Received("general", "event"),
            earned => Assert.Matches("EarnVirtualCurrency.*\"value\":50,\"ItemType\":\".+\",\"PlaceId\":\"Order\"", earned),
            spent => Assert.Contains("SpendVirtualCurrency", spent));
    }

    [Fact]
    public void Senders_report_taps_until_they_are_destroyed()
    {
        // No event key is set on this sender, so its tap is reported under the name "unknown".
        var button = Show(Widgets.Button("Phone").With(new ButtonAnalyticsSender().Out(out var onButton)));
        var inWorld = _ads.Test.Spawn(new WorldAnalyticsSender());
        inWorld.SetEventKey("ui_printer");

        _ads.Click(button.GetButton());
        inWorld.SendEvent();
        // The argument replaces the entry point "world_ui_tap", which the call without one
        // reports.
        inWorld.SendEvent("marker");
        button.GameObject.Destroy();
        inWorld.GameObject.Destroy();
        // The frame lets the destruction take effect before the senders are used again; neither
        // may report from here on.
        _ads.Test.Step();
        onButton.SendEvent();
        inWorld.SendEvent();
        // A last event from elsewhere shows that the journal still receives, so the silence of the
        // two senders is their own.
        _ads.Container.Resolve<AnalyticsContext>().CustomEventAnalytics.SkipByAds();

        Assert.Collection(
            Received("general", "event"),
            line => Assert.Contains("""{"name":"unknown","parameters":{"entry_point":"main_ui_icon"}}""", line),
            line => Assert.Contains("""{"name":"ui_printer","parameters":{"entry_point":"world_ui_tap"}}""", line),
            line => Assert.Contains("""{"name":"ui_printer","parameters":{"entry_point":"marker"}}""", line),
            line => Assert.Contains("""{"name":"order_cooldown_skip","parameters":{"skip_type":"ad"}}""", line));
    }

    [Fact]
    public void An_upgrade_button_follows_the_wallet_and_the_level_and_can_pay_with_an_ad()
    {
        // The state starts at a value other than the expected Disable, so the first assertion
        // proves that Init raised the event.
        var (button, level, state) = (Show(Widgets.UpgradeButton()), 0, ButtonStateView.Ads);
        // The presenter reads level and price through these functions at each use: 10 at level 0
        // and 20 at level 1, with 2 as the highest level.
        using var presenter = _ads.Container.Create<ButtonUpgradeWithAdsPresenter>(
            button, () => level, () => 10.0 * (level + 1), () => 2, _cash, new AdUnitPlace("UpgradeAttribute"));
        presenter.OnChangeState += changed => state = changed;
        presenter.AddOnClickListener(() => level++);
        presenter.AddOnWatchAdsListener(() => level++);

        presenter.Init();
        Assert.Equal(ButtonStateView.Disable, state);
        _wallet.Add(new Toll(_cash, 10), null);
        Assert.Equal(ButtonStateView.Active, state);
        _ads.Click(button.GetButton());
        // The purchase used up the 10, and the next level costs 20, so the button is disabled
        // again.
        Assert.Equal((1, ButtonStateView.Disable), (level, state));

        _wallet.Add(new Toll(_cash, 1000), null);
        // There is money enough by now, so the ad state has to be set by hand.
        presenter.ChangeState(ButtonStateView.Ads);
        _ads.Click(button.GetButton());
        // The click has only opened the ad; the level rises once it is watched, and that reaches
        // the maximum.
        Assert.Equal(1, level);
        _ads.WatchAd();
        Assert.Equal((2, ButtonStateView.Max), (level, state));
    }

    public void Dispose() => _ads.Dispose();

    private T Show<T>(T button)
        where T : ButtonLayout
    {
        // The button needs a canvas to get a rectangle on the screen, which Click aims at.
        _ads.Test.Spawn(Elements.ScreenCanvas(0, button).GameObject);
        return button;
    }

    /// <summary>
    /// Evaluated when enumerated, so it covers what the journal holds at that moment.
    /// </summary>
    private IEnumerable<string> Received(string service, string call) =>
        _ads.Analytics.Where(entry => entry.Service == service && entry.Call == call).Select(entry => entry.ToJson());
}
