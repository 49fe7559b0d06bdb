using Gildfen.Game.Economy;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Formatting;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Builds the shortest chain that makes bills and sells them three times: plainly, doubled, and after an ad closed early.</summary>
public sealed partial class OrderPlaythrough : Playthrough
{
    public override string Name => "order";

    protected override void Play(Player player)
    {
        player.NewSave();
        new PreparedSave(player.Save).Cash(200).With(new CompleteFtueGlobalParameter(true), new ShowMainUiParameter(true));
        player.Start();
        player.OpenOrders();
        player.Expect(player.OrderSlot.IsEmpty, "no customer to call while nothing is made");
        player.Shot("nothing-to-sell");
        player.CloseOrders();

        BuildTheChain(player);
        SellPlainly(player);
        SkipTheCooldown(player);
        SellDoubled(player);
        SellAfterAnAdClosedEarly(player);
        SellWhatTheSuppliersBring(player);
    }

    private static void BuildTheChain(Player player)
    {
        player.Quit();
        new PreparedSave(player.Save).Beds(1).Machine("Print1").Machine("Cut1");
        player.Start();
    }

    private static void SellPlainly(Player player)
    {
        player.Shot("first-call");
        var window = player.OpenOrders();
        var accept = window.MainOrderView.OrderButtons.Accept;
        player.Expect(!accept.GetInteractable(), "no deal while the shelves are empty");
        player.Shot("nothing-in-stock");

        var started = player.PlayedSeconds;
        player.WaitUntil(accept.GetInteractable, within: 180, "bills to reach the final warehouse");
        player.Report("firstBillsSeconds", player.PlayedSeconds - started);
        var reward = ShownReward(player, window);
        player.Shot("offer");

        player.Tap(accept);
        player.Expect(!player.CanTap(window.CharacterSwitcherLayout), "the candidates to be out of reach");
        player.Shot("under-way");
        player.CloseOrders();
        player.ExpectEqual(reward, AwaitPayment(player, watch: WatchTheTruck));
        player.Shot("paid");
    }

    private static void WatchTheTruck(Player player)
    {
        var gate = player.Find<OrderDoorView>();
        player.LookAt(gate.Transform.Position);
        player.WaitUntil(() => gate.IsOpen, within: 6);
        player.Wait(0.5);
        player.Shot("through-the-gate");
    }

    private static void SkipTheCooldown(Player player)
    {
        var window = player.OpenOrders();
        player.Expect(player.Sees("New deals in 1m 5"), "the cooldown to count down");
        player.Shot("waiting");
        player.Tap(window.WaitingMainOrderView.SkipAdButton);
        player.CloseAdEarly();
        player.Expect(player.OrderSlot.InCooldown, "an ad closed early to skip nothing");
        player.SkipOrderCooldown();
        ExpectEvents(player, 1, "order_cooldown_skip", "\"skip_type\":\"ad\"");
    }

    private static void SellDoubled(Player player)
    {
        player.WaitUntil(() => player.HasOrderWaiting, within: 120);
        var offers = ((ManualOrder)player.OrderSlot.CurrentOrder!).Data.Orders.ToDictionary(each => each, each => each.Reward.Reward[0].Value);
        var taken = player.TakeOrder(doubled: true);
        player.ExpectEqual(2 * offers[taken], AwaitPayment(player));
        ExpectEvents(player, 1, "order_accept", "2_value\":\"true\"");
    }

    private static void SellAfterAnAdClosedEarly(Player player)
    {
        var paidAt = player.PlayedSeconds;
        player.WaitUntil(() => !player.OrderSlot.IsEmpty, within: 121);
        player.Expect(player.PlayedSeconds - paidAt > 119, "the whole cooldown to pass");

        var window = player.OpenOrders();
        player.Tap(window.CharacterSwitcherLayout.ButtonRight);
        var reward = ShownReward(player, window);
        player.Shot("third-offer");
        player.Tap(window.MainOrderView.OrderButtons.AcceptX2);
        player.CloseAdEarly();
        player.ExpectEqual(OrderStatus.None, player.OrderSlot.CurrentOrder!.Status);

        player.Tap(window.MainOrderView.OrderButtons.Accept);
        player.ExpectEqual(reward, AwaitPayment(player));
        ExpectEvents(player, 2, "order_accept", "2_value\":\"false\"");
        player.CloseOrders();
    }

    private static double ShownReward(Player player, ManualOrderLayout window)
    {
        var reward = player.OrderSlot.CurrentOrder!.Reward.Reward[0].Value;
        player.ExpectEqual($"CLAIM {reward.FormatBigNum()}", window.MainOrderView.OrderButtons.Accept.TextCost.Text);
        return reward;
    }

    /// <summary>What the wallet books for orders until the accepted one is over. The workshops' decor pays meanwhile too.</summary>
    private static double AwaitPayment(Player player, Action<Player>? watch = null)
    {
        var wallet = player.Resolve<PlayerResourcesContext>();
        var paid = 0.0;
        wallet.ResourceReceived += Book;
        watch?.Invoke(player);
        player.WaitUntil(() => player.OrderSlot.IsEmpty, within: 8);
        wallet.ResourceReceived -= Book;
        return paid;

        void Book(IDataEventCurrency booking) => paid += booking.PlaceId == "order" ? booking.CountResources : 0;
    }

    private static void ExpectEvents(Player player, int count, string name, string parameter) => player.ExpectEqual(
        count,
        player.Outside.Analytics.Read("general").Count(line =>
            line.Contains(name, StringComparison.Ordinal) && line.Contains(parameter, StringComparison.Ordinal)),
        $"the number of {name} events with {parameter}");
}
