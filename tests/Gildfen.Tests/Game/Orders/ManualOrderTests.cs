/*
 * Follows a manual order from offer to payment, on a bench whose final warehouse starts with ten
 * bills. Accepting sends for the truck, but the bench's truck arrives and leaves only when a test
 * calls TruckArrives or TruckHasGone, so stock and cash can be checked between the stages. The
 * bench's delivery view and the handlers added here write to one shared Story list, whose order is
 * what the longer tests compare. The later tests drive the state machine, the delivery executor
 * and the reward directly.
 */
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.States;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Transport.Generation;
using Gildfen.Game.Warehouses;
using static Gildfen.Tests.Game.Orders.OrderBench;

namespace Gildfen.Tests.Game.Orders;

public sealed class ManualOrderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so stock, wallet and Story
    /// start afresh each time.
    /// </summary>
    private readonly OrderBench _game = WithBills(10);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_selected_candidate_is_loaded_paid_and_removed_once_when_the_truck_arrives()
    {
        var (order, story) = (_game.Order, _game.Story);
        // Index 2 is picked because an order starts on index 1. A payment or status change that
        // ignored the selection would then show up on the wrong candidate.
        order.Select(2);
        var (chosen, goods) = (order.Data.Orders[2], order.Data.TransportationsData);
        chosen.StatusChanged += data => story.Add($"candidate {data.Status}");
        order.Data.StatusChanged += data => story.Add(data == chosen ? $"order {data.Status}" : "another candidate");
        order.OnCompleteLoading += _ => story.Add("loaded");
        _game.Models.Wallet.ResourceReceived += booking => story.Add($"paid at {booking.PlaceId}");
        order.OnComplete += _ => story.Add("complete");
        _game.Slot.OnRemove += _ => story.Add("removed");

        order.Accept();
        _game.Test.Run(30);
        // Thirty seconds pass without an arrival, and still nothing is loaded or paid: loading
        // waits for the truck's event and not for time.
        Assert.Equal(["candidate Accepted", "order Accepted", "drive in"], story);
        Assert.Equal((10, 0), (_game.BillsInStock, _game.Models.Cash));

        story.Clear();
        _game.TruckArrives();
        _game.TruckHasGone();
        // This second arrival comes when the order has already left. The expected list holds each
        // step once, so a late event must neither load nor pay again.
        _game.TruckArrives();

        string[] expected =
        [
            "loaded", "paid at order", "coins of resources/real_cash", "candidate Completed", "order Completed", "complete", "removed",
            "drive out",
        ];
        Assert.Equal(expected, story);
        // The wallet receives the Shown figure of the reward. A candidate that wanted 7 bills
        // would leave 3 of the 10.
        Assert.Equal((10 - goods.TargetValue, chosen.Reward.Reward[0].Shown), (_game.BillsInStock, _game.Models.Cash));
        Assert.Equal((goods.TargetValue, true), (goods.CompletedValue, chosen.Reward.IsRewardTaken));
        Assert.Equal([OrderStatus.None, OrderStatus.None, OrderStatus.Completed], order.Data.Orders.Select(each => each.Status));
    }

    [Fact]
    public void An_order_accepted_twice_calls_one_truck()
    {
        _game.Order.Accept();
        _game.Order.Accept();
        _game.Test.Run(1);
        Assert.Equal(["drive in"], _game.Story);
    }

    [Fact]
    public void Starting_an_order_accepts_it_and_starting_a_completed_one_only_pays()
    {
        var order = _game.Order;
        // With the status already Completed, Execute skips the loading: all ten bills stay, the
        // reward is paid, and the truck is told to leave without having been told to come.
        order.Data.SetStatus(OrderStatus.Completed);
        order.Execute();
        Assert.Equal((10, order.Reward.Reward[0].Shown), (_game.BillsInStock, _game.Models.Cash));
        Assert.Equal(["coins of resources/real_cash", "drive out"], _game.Story);

        // Skip ends the cooldown and puts a new order in the slot, so _game.Order is no longer the
        // object in the local variable.
        _game.Slot.Skip();
        _game.Order.Execute();
        Assert.Equal((OrderStatus.Accepted, "drive in"), (_game.Order.Status, _game.Story[^1]));
    }

    [Fact]
    public void A_machine_refuses_to_start_at_an_order_that_is_only_on_offer()
    {
        var machine = new ManualOrderFSM(
            _game.Models.Resolve<IOrderDeliveryService>(), Execution(), _game.Order, _game.Order.Data,
            _game.Models.Resolve<FinalWarehouseService>());
        Assert.Equal("Status is None", Assert.Throws<InvalidOperationException>(() => machine.Enter(OrderStatus.None)).Message);
    }

    [Fact]
    public void A_reward_that_the_wallet_refuses_still_ends_the_order()
    {
        var order = _game.Order;
        // An infinite factor makes a reward that adds nothing to the cash. The reward must still
        // count as taken, or the slot would never reach its cooldown.
        order.MultiplyReward(float.PositiveInfinity);
        _game.Sell();
        Assert.Equal((0, true, true), (_game.Models.Cash, order.Reward.IsRewardTaken, _game.Slot.InCooldown));
    }

    [Fact]
    public void With_its_last_candidate_turned_down_an_order_leaves_and_does_nothing_more()
    {
        var order = _game.Order;
        order.Reject(0);
        // Indexes keep their meaning after a rejection: 0, 2 and 1 turn down three different
        // candidates, and the slot stays filled until the third.
        order.Reject(2);
        Assert.False(_game.Slot.IsEmpty);
        order.Reject(1);
        Assert.True(_game.Slot.InCooldown);

        order.Accept();
        order.Execute();
        order.ExecuteUploadCommand();
        order.TakeReward();
        _game.Test.Run(1);
        Assert.Empty(_game.Story);
        Assert.Equal((0, 0), (_game.Models.Cash, order.Data.TransportationsData.CompletedValue));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loading_tells_the_transport_side_unless_all_is_loaded_and_its_end_frees_the_reserve(bool isLoaded)
    {
        var (order, executor) = (_game.Order, (DeliveryTransportService)_game.Models.Resolve<IExecutorContext>());
        // Goods that are already complete need no truck, so StartDelivery reports the loading at
        // once and leaves the executor idle.
        if (isLoaded)
            order.Data.TransportationsData.SetValueToCompleted();
        var reports = 0;
        order.OnCompleteLoading += _ => reports++;
        _game.Store.MoveToReserve(_game.Models.Goods(Bills), 3);

        Execution().StartDelivery(order);
        Assert.Equal((!isLoaded, isLoaded ? 1 : 0), (executor.IsDelivering, reports));
        order.RejectAll();
        Assert.Equal((false, 10), (executor.IsDelivering, _game.BillsInStock));

        // The first RejectAll returned the three reserved bills, 7 back to 10. The second finds
        // the order already ended and must leave a new reserve alone, so the stock stays at 7.
        _game.Store.MoveToReserve(_game.Models.Goods(Bills), 3);
        order.RejectAll();
        Assert.Equal(7, _game.BillsInStock);
    }

    [Theory]
    [InlineData(TypeLootbox.None, "resources/real_cash")]
    [InlineData(TypeLootbox.Free, "lootbox, resources/real_cash")]
    public void A_reward_multiplies_again_and_names_its_kind(TypeLootbox lootbox, string kind)
    {
        var reward = new RewardData([new ResourceData("resources/real_cash", 150)], lootbox);
        reward.MultiplyReward(2);
        reward.MultiplyReward(2);
        // The value compounds, 150 to 300 to 600, while Multiplier holds the last factor, 2, and
        // not the product 4.
        Assert.Equal((600, 2, kind), (reward.Reward[0].Value, reward.Multiplier, reward.GetRewardType()));
    }

    private ExecutionTransportDeliveryService Execution() => _game.Test.Container.Create<ExecutionTransportDeliveryService>();
}
