/*
 * Drives the real order truck through the yard in a played game, and tests a gate by itself in a
 * bare engine. In the game, orders are accepted through the slot and the gates are checked at
 * every poll while the truck moves, so a door that opens late fails at that moment.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Orders;

public sealed class OrderTruckTests
{
    [Fact]
    public void The_truck_passes_two_open_gates_and_comes_back_for_an_order_accepted_while_it_leaves()
    {
        using var player = new Player(new PlayOptions());
        new PreparedSave(player.Save).Machine("Cut1").Stock(PreparedSave.FinalWarehouse, OrderBench.Bills, 10);
        player.Start();
        var (slot, truck, service) = (player.OrderSlot, player.Find<OrderTruckDeliveryView>(), player.Resolve<IOrderDeliveryService>());
        var gates = player.FindAll<OrderDoorView>().ToList();
        var (passed, departures) = (new HashSet<OrderDoorView>(), 0);
        service.OnComplete += () => departures++;

        slot.CurrentOrder!.Accept();
        // The slot empties when the goods are loaded, which is while the truck stands in its bay.
        DriveUntil(() => slot.IsEmpty, within: 8);
        Assert.True(
            Vector2.Distance(new Vector2(truck.Transform.Position.X, truck.Transform.Position.Z), YardPlan.Orders.Bay.OnMap) < 0.01);

        player.Wait(2);
        // The first sale may have taken everything. Customers then ask for 1 or 2 bills, so two
        // more are enough for any candidate.
        player.Resolve<FinalWarehouseService>().WarehouseService.AddToWarehouse(OrderBench.Bills, 2);
        slot.Skip();
        slot.CurrentOrder!.Accept();
        DriveUntil(() => slot.IsEmpty, within: 8);
        // Only the first departure has been completed here, as the truck has just loaded its
        // second order.
        Assert.Equal((1, 2), (departures, passed.Count));
        Assert.DoesNotContain(gates, gate => gate.IsOpen);

        // Breaking off the second departure returns the truck to its empty state and must not
        // report a completion, so the count stays at 1.
        service.Break();
        player.Wait(10);
        Assert.Equal((OrderTruckDeliveryView.EmptyState, 1), (truck.Animator.State.Name, departures));

        // CheckGates always returns true, so it runs on each poll without affecting when the wait
        // ends.
        void DriveUntil(Func<bool> condition, double within) => player.WaitUntil(() => CheckGates() && condition(), within);

        bool CheckGates()
        {
            // The truck is 5 m long.
            var bodies = truck.GameObject.FindAllInTree<BoxCollider>().Where(body => body.IsLive)
                .Select(body => body.Transform.Position).ToList();
            // 2.5 m is half the truck's length: a gate this close to a live body has the truck in
            // it and must be fully open, with each door 1.56 from its closed place at 0.
            foreach (var gate in gates.Where(each => bodies.Exists(body => Vector3.Distance(each.Transform.Position, body) < 2.5f)))
            {
                Assert.Equal((1.56f, -1.56f), (gate.DoorLeft.LocalPosition.X, gate.DoorRight.LocalPosition.X));
                passed.Add(gate);
            }

            return true;
        }
    }

    [Fact]
    public void A_gate_built_open_closes_at_its_own_pace_and_ignores_other_traffic()
    {
        using var test = new TestEngine();
        var (left, right) = (test.Spawn(new GameObject("Left").At(1.56f, 0, 0)), test.Spawn(new GameObject("Right").At(-1.56f, 0, 0)));
        var gate = new OrderDoorView { DoorLeft = left.Transform, DoorRight = right.Transform, DurationClose = 1, StartsOpen = true };
        test.Spawn(new GameObject("Gate") { BoxCollider.Standing(2, 2, 2, isTrigger: true), gate });
        test.Spawn(new GameObject("Van") { BoxCollider.Standing(1, 1, 1, isMover: true) });

        // After 0.6 of the 1 second the doors must be on their way, neither at 1.56 nor at 0. The
        // wide range leaves the exact curve of the movement open.
        test.Run(0.6);
        Assert.All([left.Transform.LocalPosition.X, -right.Transform.LocalPosition.X], x => Assert.InRange(x, 0.1, 1));
        test.Run(0.5);
        Assert.Equal((false, 0, 0), (gate.IsOpen, left.Transform.LocalPosition.X, right.Transform.LocalPosition.X));
    }
}
