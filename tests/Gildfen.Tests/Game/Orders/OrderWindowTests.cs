/*
 * Plays the order window as a player would, by tapping its controls, and compares what it shows
 * with the order and the money that arrives. Each test starts a game with one bought machine,
 * Cut1, and 300 bills in the final warehouse. The window shows one of three candidates at a time,
 * and its two deal buttons accept that candidate for the plain or the doubled reward. ExpectShown
 * compares the whole offer with the data of a candidate.
 */
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Notifications;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Modules.Formatting;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game.Economy;
using static Gildfen.Tests.Game.Orders.OrderBench;

namespace Gildfen.Tests.Game.Orders;

public sealed class OrderWindowTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly ManualOrderLayout _window;

    public OrderWindowTests()
    {
        // The save has to be filled before Start, because the game takes its state from it, and
        // the window can be found only once the game is running.
        new PreparedSave(_player.Save).Machine("Cut1").Shelf(PreparedSave.FinalWarehouse, Bills, 30)
            .Stock(PreparedSave.FinalWarehouse, Bills, 300).With(new AdsTicketsGlobalParameter(2));
        _player.Start();
        _window = _player.Find<ManualOrderLayout>();
    }

    private ManualOrder Order => (ManualOrder)_player.OrderSlot.CurrentOrder!;
    private MainOrderView Offer => _window.MainOrderView;
    private CharacterSwitcherLayout Switcher => _window.CharacterSwitcherLayout;
    private WarehouseService Store => _player.Resolve<FinalWarehouseService>().WarehouseService;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_order_opens_on_its_second_candidate_and_arrows_and_dots_show_the_others()
    {
        _player.OpenOrders();
        ExpectShown(1);
        _player.Tap(Switcher.ButtonRight);
        ExpectShown(2);
        _player.Tap(Switcher.Points[0]);
        ExpectShown(0);

        // The window stays open while the order is replaced, so it must move to the new order's
        // second candidate by itself, even though the first one was on show.
        Order.RejectAll();
        _player.OrderSlot.Skip();
        ExpectShown(1);
        _player.Tap(Switcher.ButtonLeft);
        ExpectShown(0);
    }

    [Fact]
    public void A_deal_is_open_exactly_while_the_shown_candidates_goods_are_in_stock()
    {
        var wants = Order.Data.Orders.Select(each => each.TransportationsData.TargetValue).ToList();
        var (least, most) = (wants.Min(), wants.Max());
        _player.OpenOrders();
        // Leaves exactly what the most modest candidate wants, so a stock equal to the demand must
        // be enough.
        Store.SubtractFromWarehouse(Bills, 300 - least);
        _player.Tap(Switcher.Points[wants.IndexOf(least)]);
        ExpectButtons(true);
        _player.Tap(Switcher.Points[wants.IndexOf(most)]);
        ExpectButtons(false);
        // Brings the stock to one below the largest demand. With wants of 160 and 280, it goes
        // from 160 to 279, which keeps the deal closed, and the last bill opens it without another
        // tap.
        Store.AddToWarehouse(Bills, most - least - 1);
        ExpectButtons(false);
        Store.AddToWarehouse(Bills, 1);
        ExpectButtons(true);

        var worth = _player.Resolve<FinalWarehouseParamsCalculator>().EstimatedCost.Value;
        Assert.Equal(worth.FormatBigNum(), _player.Find<WarehouseOrderView>().EstimatedCost.TextResource.Text);
        Assert.True(_player.Sees($"{most}/300"));

        void ExpectButtons(bool work) =>
            Assert.Equal((work, work), (Offer.OrderButtons.Accept.GetInteractable(), Offer.OrderButtons.AcceptX2.GetInteractable()));
    }

    /// <summary>The doubled deal reads as twice the deal beside it, and each pays the figure that it reads.</summary>
    [Theory]
    [InlineData(74.64, "74.6", "149.2")]
    [InlineData(290.23, "290.2", "580.4")]
    [InlineData(600.27, "600.3", "1.2K")]
    [InlineData(999.96, "1K", "2K")]
    [InlineData(1543, "1.5K", "3K")]
    [InlineData(2479, "2.5K", "5K")]
    public void Each_deal_pays_the_figure_that_it_reads(double reward, string deal, string doubled)
    {
        // Each deal uses up an order, so the second button is tried on the next one, which the
        // Skip at the end of the loop brings.
        foreach (var button in new[] { Offer.OrderButtons.Accept, Offer.OrderButtons.AcceptX2 })
        {
            var candidate = Order.Data.Orders[0].Reward;
            // Reprice takes a factor and not an amount, so the wanted reward is divided by the
            // present one.
            candidate.Reprice(reward / candidate.Reward[0].Value);
            _player.OpenOrders();
            _player.Tap(Switcher.Points[0]);
            // The doubled text comes from the rounded figure: 74.64 reads 74.6 and doubles to
            // 149.2, where twice the exact reward, 149.28, would read 149.3. In the same way 1543
            // reads 1.5K and doubles to 3K, not 3.1K.
            Assert.Equal(($"CLAIM {deal}", doubled), (Offer.OrderButtons.Accept.TextCost.Text, Offer.OrderButtons.AcceptX2.TextCost.Text));

            // The figure is taken from the button before the tap, because accepting hides the
            // buttons.
            var shown = ShownFigure.Of(button.TextCost.Text);
            _player.Tap(button);
            Assert.Equal(shown, _player.EarnedAt("order", () => _player.WaitUntil(() => _player.OrderSlot.IsEmpty, within: 30)), 1e-9);
            _player.OrderSlot.Skip();
        }
    }

    [Fact]
    public void A_waiting_offer_follows_the_upgrades_made_meanwhile_as_the_estimate_does_and_an_accepted_one_keeps_its_price()
    {
        var candidate = Order.Data.Orders[1];
        var machine = _player.Resolve<ProductionDictionary>().List.Select(each => each.ProductionModel).Single(each => each.IsPurchased);
        var worth = _player.Resolve<FinalWarehouseParamsCalculator>().EstimatedCost;
        // The share is the reward for one bill divided by what the summary says a bill is worth.
        // It stands for the customer's random part of the price, which upgrades must not draw
        // again.
        var (share, drawn) = (PerBill() / WorthOfABill(), Reward());
        _player.OpenOrders();
        for (var i = 0; i < 5; i++)
            machine.UpgradeProduction();

        Assert.True(Reward() > drawn);
        // Five upgrades raise the reward and the worth of a bill by the same factor, so the share
        // stays the same apart from rounding in the arithmetic.
        Assert.Equal(share, PerBill() / WorthOfABill(), 1e-9);
        Assert.Equal($"CLAIM {Reward().FormatBigNum()}", Offer.OrderButtons.Accept.TextCost.Text);

        _player.Tap(Offer.OrderButtons.Accept);
        var accepted = candidate.Reward.Reward[0].Shown;
        machine.UpgradeProduction();
        // The upgrade after the acceptance still raises the worth of a bill, but the reward is now
        // fixed, so the share falls. The payment below equals the figure at the time of
        // acceptance.
        Assert.True(PerBill() / WorthOfABill() < share);
        Assert.Equal(accepted, _player.EarnedAt("order", () => _player.Wait(8)));

        // These three read the current values on every call, which lets one expression be compared
        // before and after an upgrade.
        double Reward() => candidate.Reward.Reward[0].Value;
        double PerBill() => Reward() / candidate.TransportationsData.TargetValue;
        double WorthOfABill() => worth.Value / _player.Resolve<FinalWarehouseParamsCalculator>().AllCountResource.Value;
    }

    [Fact]
    public void An_accepted_order_can_be_neither_switched_nor_doubled_again()
    {
        // Read before the tap, since the doubled deal changes the reward itself.
        var reward = Order.Reward.Reward[0].Shown;
        _player.OpenOrders();
        _player.Tap(Offer.OrderButtons.AcceptX2);
        Assert.Equal((false, false, true), (Switcher.IsLive, Offer.OrderButtons.IsLive, Offer.InProgress.ActiveInHierarchy));

        // The controls are hidden now, so they are invoked directly. The selection must stay on 1
        // and the reward at twice the first figure, not four times.
        Switcher.Points[0].TryInvoke();
        Offer.OrderButtons.AcceptX2.TryInvoke();
        Assert.Equal((1, false), (Order.SelectedOrder, Offer.OrderButtons.IsLive));
        Assert.Equal((2 * reward).FormatBigNum(), Offer.RewardOrderResource[0].TextResource.Text);
        // The amount paid is the doubled figure rounded as it is displayed, not the exact value
        // behind it.
        Assert.Equal((2 * reward).RoundBigNum(), _player.EarnedAt("order", () => _player.Wait(8)));

        var sent = Assert.Single(
            _player.Outside.Analytics.Read("general"), line => line.Contains("order_accept", StringComparison.Ordinal));
        // The letter before 2_value is Cyrillic and not a Latin x. The pattern accepts it either
        // as it is or as a JSON escape.
        Assert.Matches("(\u0445|\\\\u0445)2_value\":\"true\",\"reward_type\":\"resources/real_cash\"", sent);
    }

    [Fact]
    public void The_badges_and_the_looks_follow_an_order_and_the_tutorial_finds_its_way_through_them()
    {
        var badges = _player.Find<OrderNotificationInstaller>();
        var focus = _player.Resolve<ContainerHighlighterObjects>();
        // The first flag is the badge for a new offer and the second the one for a completed
        // order. Accepting clears both, the finished sale shows the second, and skipping the wait
        // returns to the first.
        Assert.Equal((true, false), Badges());
        Follow("main_ui_order");
        Follow("claim_order_x2");
        Assert.Equal((OrderStatus.Accepted, (false, false)), (Order.Status, Badges()));
        // The truck stands in the yard, so its highlight is a scene object, while the keys given
        // to Follow lead to controls of the interface.
        Assert.IsType<FocusSceneObject>(focus.Get("order_truck"));

        _player.WaitUntil(() => _player.OrderSlot.IsEmpty, within: 8);
        _player.Wait(0.5);
        Assert.Equal((false, true), Badges());
        // Half a second into the two minutes the countdown reads 1m 59s, and the space at its end
        // is part of the text.
        Assert.Equal((false, "New deals in 1m 59s "), (Offer.IsLive, _window.WaitingMainOrderView.Countdown.Text));

        Follow("skip_order");
        Assert.Equal((true, false), Badges());
        Assert.Equal((true, true, false), (Offer.OrderButtons.IsLive, Switcher.IsLive, _window.WaitingMainOrderView.IsLive));

        (bool New, bool Complete) Badges() => (badges.NewOrder.GameObject.ActiveSelf, badges.CompleteOrder.GameObject.ActiveSelf);

        void Follow(string key)
        {
            // Taps the control that the key leads to and requires exactly one click from the added
            // listener, so the tutorial neither misses a tap nor counts it twice.
            var (target, clicks) = (Assert.IsType<FocusUiObject>(focus.Get(key)), 0);
            target.AddClickListener(() => clicks++);
            _player.Tap(target);
            Assert.Equal(1, clicks);
        }
    }

    /// <summary>
    /// Compares every part of the shown offer with the candidate at this index, which must also be
    /// the one selected in the order, since accepting acts on the selection.
    /// </summary>
    private void ExpectShown(int index)
    {
        var (candidate, customers) = (Order.Data.Orders[index], _player.Resolve<CharacterConfigSO>());
        var (customer, reward) = (customers.Characters[candidate.IndexCharacter], candidate.Reward.Reward[0].Shown);
        Assert.Equal(index, Order.SelectedOrder);
        Assert.Equal([index == 0, index == 1, index == 2], Switcher.Points.Select(dot => dot.ActiveSwitch.ActiveSelf));
        // The arrows do not wrap around: the left one is off at index 0 and the right one at index
        // 2.
        Assert.Equal((index > 0, index < 2), (Switcher.ButtonLeft.GetInteractable(), Switcher.ButtonRight.GetInteractable()));
        Assert.Equal((customer.Body, customer.CharacterName.ToUpperInvariant()), (Offer.MainImage.Sprite, Offer.NameText.Text));
        Assert.Equal(customers.Phrases[candidate.IndexPhrase].Value, Offer.MessageText.Text);
        Assert.Equal($"{candidate.TransportationsData.TargetValue}", Offer.NeedOrderResource.TextResource.Text);
        Assert.Equal($"CLAIM {reward.FormatBigNum()}", Offer.OrderButtons.Accept.TextCost.Text);
        // Doubles the Shown figure and not the exact Value, so that the two prices agree as the
        // player reads them.
        Assert.Equal((2 * reward).FormatBigNum(), Offer.OrderButtons.AcceptX2.TextCost.Text);
    }
}
