using Gildfen.Content.Models.Doors;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Tutorial.Highlights;
using static Gildfen.Game.Orders.Delivery.OrderTruckDeliveryView;

namespace Gildfen.Content.Customers;

/// <summary>The customers' truck and the two gates of its loop through the yard.</summary>
internal static class OrderTruck
{
    public static GameObject Build() => new("Orders") { Truck(), Gate(YardPlan.Orders.GateIn), Gate(YardPlan.Orders.GateOut) };

    private static GameObject Truck()
    {
        var vehicle = WorkVehicles.OrderTruck();
        vehicle.Root.Add(BoxCollider.Standing(2.1f, 2.7f, 5, isTrigger: true, isMover: true));
        var truck = new GameObject("Truck") { vehicle.Root }.At(YardPlan.Orders.WayIn.Start);

        // With the runner's delay, driving in and opening up must stay within 8 s.
        var animator = new Animator(
            new AnimatorState(EmptyState, Clip.Still(() => vehicle.Root.SetActive(false))).On(LoadTrigger, "Driving in"),
            new AnimatorState("Driving in", 6.4f, t => DriveOn(YardPlan.Orders.WayIn, Ease.OutSine.At(t))).Then("Pulling up"),
            new AnimatorState("Pulling up", 0.9f, t => Rock(2.5f * Clip.Wave(t, 1.5f) * (1 - t)))
                .With(new TransportStateBehaviour(TransportAnimationState.MoveToWarehouse))
                .Then("Taking the load"),
            new AnimatorState("Taking the load", 1.1f, t => Rock(-4 * Clip.Hump(t, 2) * (1 - t))).On(OutTrigger, "Driving out", afterClip: true),
            new AnimatorState("Driving out", 7, t => DriveOn(YardPlan.Orders.WayOut, Ease.InSine.At(t)))
                .With(new TransportStateBehaviour(TransportAnimationState.Unloading))
                .Then(EmptyState));
        var view = new OrderTruckDeliveryView { Animator = animator };
        return truck.With(animator, view, new OrderTruckDeliveryInstaller { View = view }, new FocusSceneObject("order_truck"));

        void DriveOn(Drive way, float share)
        {
            truck.At(way.At(share));
            vehicle.Root.SetActive(true);
        }

        void Rock(float pitch) => vehicle.Body.Turned(0, pitch);
    }

    private static GameObject Gate(Spot spot)
    {
        var gate = new SlidingGate();

        // It reaches as far out as it can without sensing the traffic in the lane.
        var sensor = BoxCollider.Standing(YardPlan.Orders.GateWidth + 3, 2, 9, isTrigger: true);
        return gate.Root.At(spot).With(sensor, new OrderDoorView { DoorLeft = gate.Left.Transform, DoorRight = gate.Right.Transform });
    }
}
