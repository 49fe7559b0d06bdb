/*
 * Covers the slot that holds the current manual order, the cooldown between two orders, the
 * runners that work through a queue, and the worth of skipping a wait. An order's end empties the
 * slot and starts a two-minute cooldown, after which, or on Skip, a new order is added. With the
 * cooldown disabled, the new order arrives within the removal itself.
 */
using Gildfen.Content;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Running;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Routines;
using static Gildfen.Tests.Game.Orders.OrderBench;

namespace Gildfen.Tests.Game.Orders;

public sealed class OrderSlotTests
{
    private const string Key = "slots/manual-order";

    [Fact]
    public void The_first_customer_calls_when_the_first_machine_of_a_product_is_bought()
    {
        using var game = new OrderBench(save => save.Cash(1e6).Workshop("Print").Workshop("Cut"));
        var calls = 0;
        game.Slot.OnAdd += _ => calls++;
        // Print1 makes no product for customers, so buying it brings no order and starts no
        // cooldown either.
        game.Models.Machine("Print1").BuyProduction();
        Assert.Equal((0, false), (calls, game.Slot.InCooldown));

        game.Models.Machine("Cut1").BuyProduction();
        Assert.Equal(1, calls);
        game.Models.Machine("Cut1").UpgradeProduction();
        game.Models.Machine("Cut2").BuyProduction();
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cooldown_of_two_minutes_ends_once_and_is_never_stored(bool isSkipped)
    {
        using var game = WithBills(10);
        var (slot, first) = (game.Slot, game.Order);
        List<string> story = [];
        var left = 0.0;
        slot.OnRemove += _ => story.Add($"remove, empty: {slot.IsEmpty}");
        slot.OnRemoved += () => story.Add($"removed, empty: {slot.IsEmpty}");
        slot.OnAdd += _ => story.Add("add");
        slot.OnCooldownExpired += () => story.Add("expired");
        slot.OnCooldownUpdate += time => left = time.LeftTime;

        game.Sell();
        // The cooldown began when the truck arrived, so 119 of its 120 seconds are gone and one is
        // left. Rejecting the finished order must not start it again.
        game.Test.Run(119);
        first.RejectAll();
        Assert.Equal((true, true, 1), (slot.IsEmpty, slot.InCooldown, Math.Round(left)));
        Assert.DoesNotContain(Key, game.Models.Save.Keys);

        if (isSkipped)
            slot.Skip();
        Assert.Equal(isSkipped, !slot.IsEmpty);
        game.Test.Run(1.2);
        // By now the wait is over in both cases, and skipping again must add neither a second
        // order nor a second expiry to the story.
        slot.Skip();
        // OnRemove still finds the order in the slot and OnRemoved finds it empty. The new order
        // is added before the expiry is reported.
        Assert.Equal(["remove, empty: False", "removed, empty: True", "add", "expired"], story);
        Assert.Equal((false, OrderStatus.None), (slot.InCooldown, game.Order.Status));
    }

    [Fact]
    public void A_stored_cooldown_is_discarded()
    {
        // A wait stored with the latest possible start would never run out if it were loaded, yet
        // the slot opens with an order.
        using var game = new OrderBench(
            save => save.Machine("Cut1").Edit<Wait>(Key, wait => wait.SetTimeStart(new Time(DateTime.MaxValue))));
        Assert.Equal((false, false), (game.Slot.IsEmpty, game.Slot.InCooldown));
    }

    [Fact]
    public void Without_a_cooldown_the_next_order_comes_inside_the_removal_and_can_be_carried_out()
    {
        using var game = WithBills(10);
        game.Slot.DisableCooldown();
        var first = game.Order;
        game.Models.Resolve<ManualOrderBootstrap>().Wipe();
        Assert.NotSame(first, game.Order);

        game.Slot.EnableCooldown();
        game.Sell();
        Assert.True(game.Slot.InCooldown && game.Models.Cash > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_runner_starts_one_order_a_pass_and_the_queueing_one_waits_for_its_end(bool waits)
    {
        using var game = WithBills(10);
        var (queue, routines) = (new OrderQueue(), game.Models.Resolve<ICoroutineRunner>());
        // The runner needs no variable, as it acts through the queue and the routines it was
        // given. The cast gives both branches a common type.
        _ = waits ? new OrderRunnerQueue(queue, routines) : (OrderRunner)new OrderRunnerAsync(queue, routines);
        ManualOrder[] orders = [Another(), Another()];
        Array.ForEach(orders, queue.Enqueue);

        // Waiting for the first start fixes the moment from which the two steps of 0.15 s count:
        // the second order is still untouched after one, and only the non-waiting runner has
        // started it after two.
        game.Test.RunUntil(() => orders[0].Status == OrderStatus.Accepted, withinSeconds: 0.25);
        game.Test.Run(0.15);
        Assert.Equal(OrderStatus.None, orders[1].Status);
        game.Test.Run(0.15);
        Assert.Equal(waits, orders[1].Status == OrderStatus.None);
        game.TruckArrives();
        game.Test.Run(0.3);
        Assert.Equal((0, true), (queue.Count, orders[1].Status != OrderStatus.None));

        ManualOrder Another() => game.Test.Container.Create<ManualOrder>(
            game.Models.Resolve<OrderGenerator>().GenerateManualOrder(),
            game.Test.Container.Create<ExecutionTransportDeliveryService>());
    }

    [Fact]
    public void The_worth_of_a_skip_grows_with_the_logarithm_of_the_seconds_left()
    {
        var config = GameContent.Load().Get<OrderSkipConfig>(OrderSkipConfig.Path);
        int[] seconds = [0, 1, 2, 10, 60, 119, 120, 360];
        // The figures agree with 1 + 2 * ln(seconds), rounded: 10 gives 5.6 and so 6, 360 gives
        // 12.8 and so 13. Zero, which has no logarithm, gives 1.
        Assert.Equal([1, 1, 2, 6, 9, 11, 11, 13], seconds.Select(config.GetValue));
    }
}
