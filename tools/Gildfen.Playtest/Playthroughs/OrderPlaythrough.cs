/*
 * Plays the order loop from an empty yard: it builds a print and a cut room, sells bills three
 * times and hands over to the suppliers' chapter. The chapters must run in this order, because
 * each sale starts from the order slot as the last one left it: the plain sale leaves the cooldown
 * that SkipTheCooldown skips, and the doubled sale leaves the one that the third sale waits out.
 * Payments are read through EarnedAt and compared with the reward noted before the deal, and the
 * analytics events add up from one chapter to the next.
 */
using Gildfen.Content.Yard;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Formatting;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Builds the shortest chain that makes bills and sells them three times: plainly, doubled, and after an ad closed early.
/// </summary>
public sealed partial class OrderPlaythrough : Playthrough
{
    public override string Name => "order";

    protected override void Play(Player player)
    {
        player.NewSave();
        new PreparedSave(player.Save).Cash(200);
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
        player.FindAndTap(player.Find<PlantationTrigger>());
        player.Tap(player.Button("Free"));
        player.Tap(player.Shown<CloseButtonLayout>().Single());

        foreach (var room in (RoomPlan[])[YardPlan.Rooms.Print, YardPlan.Rooms.Cut])
        {
            // Checked before each room, so a yard that has only the print machine must still offer
            // no customer.
            player.Expect(player.OrderSlot.IsEmpty, "no customer to call before bills are made");
            var block = player.Find<WorkshopBlockTrigger>(each => each.WorkshopConfiguration.AssetName == $"{room.Kind}");
            player.LookAt(room.Centre.Position);
            player.Tap(block);
            player.Tap(player.Button("OPEN"));
            player.WaitUntil(() => !block.IsLive, within: 5);

            var machine = player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == $"{room.Kind}1");
            player.FindAndTap(machine);
            player.Tap(player.Button("BUY"));
            player.Expect(machine.ProductionModel.IsPurchased, $"{room.Kind}1 to be bought");
            player.Tap(player.Shown<CloseButtonLayout>().Single());
        }

        player.Wait(0.5);
    }

    private static void SellPlainly(Player player)
    {
        player.Shot("first-call");
        var window = player.OpenOrders();
        var accept = window.MainOrderView.OrderButtons.Accept;
        player.Expect(!accept.GetInteractable(), "no deal while the shelves are empty");
        player.Shot("nothing-in-stock");

        var started = player.PlayedSeconds;
        WaitForTheGoods(player, window);
        player.Report("firstBillsSeconds", player.PlayedSeconds - started);
        // The reward is read before the deal, since the slot is empty once the truck has been paid
        // for.
        var reward = ShownReward(player, window);
        player.Shot("offer");

        player.Tap(accept);
        player.Expect(!player.CanTap(window.CharacterSwitcherLayout), "the candidates to be out of reach");
        player.Shot("under-way");
        player.CloseOrders();
        player.ExpectEqual(reward, player.EarnedAt("order", () => WatchTheTruck(player)));
    }

    private static void WaitForTheGoods(Player player, ManualOrderLayout window)
    {
        // The window is closed while machines are mended, yet its accept button is still polled;
        // the same layout serves again after OpenOrders.
        player.CloseOrders();
        player.WaitWhileMending(
            window.MainOrderView.OrderButtons.Accept.GetInteractable, within: 120, "bills to reach the final warehouse");
        player.OpenOrders();
    }

    private static void WatchTheTruck(Player player)
    {
        // The first gate found must be the way in and the second the way out. The payment falls
        // between them, when the slot empties, so EarnedAt around this method catches it.
        var gates = player.FindAll<OrderDoorView>().ToList();
        player.LookAt(gates[0].Transform.Position);
        player.WaitUntil(() => gates[0].IsOpen, within: 6);
        player.Wait(0.5);
        player.Shot("driving-in");

        player.LookAt(YardPlan.Orders.Bay.Position);
        player.WaitUntil(() => player.OrderSlot.IsEmpty, within: 4);
        player.Wait(0.45);
        player.Shot("loaded-and-paid");

        player.LookAt(gates[1].Transform.Position);
        player.WaitUntil(() => gates[1].IsOpen, within: 6);
        player.Wait(0.6);
        player.Shot("driving-out");
    }

    private static void SkipTheCooldown(Player player)
    {
        var window = player.OpenOrders();
        // The text stops after "1m 5" so that any value from 1m 50 to 1m 59 matches; the truck's
        // way out has already used some of the two minutes.
        player.Expect(player.Sees("New deals in 1m 5"), "the cooldown to count down");
        player.Shot("waiting");
        player.Tap(window.WaitingMainOrderView.SkipAdButton);
        player.CloseAdEarly();
        player.Expect(player.OrderSlot.InCooldown, "an ad closed early to skip nothing");
        player.SkipOrderCooldown();
        // Exactly one event shows that the ad closed early logged no skip.
        ExpectEvents(player, 1, "order_cooldown_skip", "\"skip_type\":\"ad\"");
    }

    private static void SellDoubled(Player player)
    {
        player.WaitWhileMending(() => player.HasOrderWaiting, within: 120);
        // The rewards are noted per order before the deal, because TakeOrder decides which one it
        // takes and returns it as the key.
        var offers = ((ManualOrder)player.OrderSlot.CurrentOrder!)
            .Data.Orders.ToDictionary(each => each, each => each.Reward.Reward[0].Shown);
        var taken = player.TakeOrder(doubled: true);
        player.ExpectEqual((2 * offers[taken]).RoundBigNum(), AwaitPayment(player));
        ExpectEvents(player, 1, "order_accept", "2_value\":\"true\"");
    }

    private static void SellAfterAnAdClosedEarly(Player player)
    {
        var paidAt = player.PlayedSeconds;
        player.WaitWhileMending(() => !player.OrderSlot.IsEmpty, within: 121);
        // With the limit of 121 above, this holds the cooldown between 119 and 121 seconds from
        // the payment.
        player.Expect(player.PlayedSeconds - paidAt > 119, "the whole cooldown to pass");

        var window = player.OpenOrders();
        player.Tap(window.CharacterSwitcherLayout.ButtonRight);
        WaitForTheGoods(player, window);
        var reward = ShownReward(player, window);
        player.Shot("third-offer");
        player.Tap(window.MainOrderView.OrderButtons.AcceptX2);
        player.CloseAdEarly();
        // The ad closed early must leave the order untaken, so that it can still be accepted at
        // the plain price.
        player.ExpectEqual(OrderStatus.None, player.OrderSlot.CurrentOrder!.Status);

        player.Tap(window.MainOrderView.OrderButtons.Accept);
        player.ExpectEqual(reward, AwaitPayment(player));
        // Two, because the log still holds the first plain sale; the doubled one carries true.
        ExpectEvents(player, 2, "order_accept", "2_value\":\"false\"");
        player.CloseOrders();
    }

    /// <summary>
    /// Fails if the button reads another sum than the order holds.
    /// </summary>
    private static double ShownReward(Player player, ManualOrderLayout window)
    {
        var reward = player.OrderSlot.CurrentOrder!.Reward.Reward[0].Shown;
        player.ExpectEqual($"CLAIM {reward.FormatBigNum()}", window.MainOrderView.OrderButtons.Accept.TextCost.Text);
        return reward;
    }

    /// <summary>
    /// The slot empties when the truck is paid, so the wait inside EarnedAt ends with the booking.
    /// </summary>
    private static double AwaitPayment(Player player) =>
        player.EarnedAt("order", () => player.WaitUntil(() => player.OrderSlot.IsEmpty, within: 8));

    private static void ExpectEvents(Player player, int count, string name, string parameter) => player.ExpectEqual(
        count,
        player.Outside.Analytics.Read("general").Count(line =>
            line.Contains(name, StringComparison.Ordinal) && line.Contains(parameter, StringComparison.Ordinal)),
        $"the number of {name} events with {parameter}");
}
