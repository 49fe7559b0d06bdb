/*
 * Builds the order truck, its gates and the cartons it loads. An animator drives the truck through
 * driving in, pulling up, loading and driving out, and its clips place everything from the time
 * they are given. The clips share the two truck bodies and previousLeaving: when a new load is
 * called for during the drive out, HandsOver swaps the bodies, and DriveIn then moves the old one
 * on along its way while the new one arrives. Without such a call the truck ends in the empty
 * state, where Vanish resets it all.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Doors;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using static Gildfen.Game.Orders.Delivery.OrderTruckDeliveryView;

namespace Gildfen.Content.Customers;

/// <summary>The customers' truck and the two gates of its loop through the yard.</summary>
internal static class OrderTruck
{
    /// <summary>
    /// With 0.9 s for pulling up, arrival takes 7.3 s and leaves 0.7 s of the 8 s noted below. Both
    /// drives must last equally long, because DriveIn adds its own time to the fraction the leaving
    /// body had reached.
    /// </summary>
    private const float DriveSeconds = 6.4f;

    private static readonly Lazy<Mesh> Carton = MeshKit.Later(kit => kit.Carton(default, 0.8));

    public static GameObject Build()
    {
        GameObject[] cartons = [.. Enumerable.Range(0, 4).Select(_ => Carton.Shown("Carton"))];
        var orders = new GameObject("Orders") { Truck(cartons), Gate(YardPlan.Orders.GateIn), Gate(YardPlan.Orders.GateOut) };
        // The cartons belong to the group and not to the truck, since Toss places them by yard
        // positions. They stay hidden until a toss shows them.
        foreach (var carton in cartons)
            orders.Add(carton).SetActive(false);
        return orders;
    }

    private static GameObject Truck(GameObject[] cartons)
    {
        // Two bodies take turns, so that an order accepted while one is still leaving need not wait for it.
        var (vehicle, previous) = (Body(), Body());
        var truck = new GameObject("Truck") { vehicle.Root, previous.Root }.At(YardPlan.Orders.WayIn.Start);
        // How far along the way out the leaving body was at the handover, from 0 to 1; 1 means
        // that none is leaving.
        var previousLeaving = 1f;

        // With the runner's delay, driving in and opening up must stay within 8 s.
        var animator = new Animator(
            new AnimatorState(EmptyState, Clip.Still(Vanish)).On(LoadTrigger, "Driving in"),
            new AnimatorState("Driving in", DriveSeconds, DriveIn).Then("Pulling up"),
            new AnimatorState("Pulling up", 0.9f, t => Rock(2.5f * Clip.Wave(t, 1.5f) * (1 - t)))
                .With(new TransportStateBehaviour(TransportAnimationState.MoveToWarehouse))
                .Then("Taking the load"),
            new AnimatorState("Taking the load", 1.5f, TakeTheLoad).On(OutTrigger, "Driving out", afterClip: true),
            new AnimatorState("Driving out", DriveSeconds, t => truck.At(WayOutAt(t)))
                .With(new TransportStateBehaviour(TransportAnimationState.Unloading))
                .When(HandsOver, "Driving in")
                .Then(EmptyState));
        var view = new OrderTruckDeliveryView { Animator = animator };
        return truck.With(animator, view, new OrderTruckDeliveryInstaller { View = view }, new FocusSceneObject(FocusKeys.OrderTruck));

        bool HandsOver(Animator graph)
        {
            // Asking also uses up the trigger, so one call for a load causes one handover.
            if (!graph.ResetTrigger(LoadTrigger))
                return false;
            (vehicle, previous, previousLeaving) = (previous, vehicle, graph.NormalizedTime);
            // As the previous body it was placed apart from the truck, so it must return to the
            // truck's origin before it can ride along again.
            vehicle.Root.At(default(Spot));
            return true;
        }

        void DriveIn(float t)
        {
            // The truck moves first, because both bodies are its children: moving it later would
            // drag the leaving body off the spot set below.
            truck.At(YardPlan.Orders.WayIn.At(Ease.OutQuad.At(t)));
            vehicle.Root.SetActive(true);
            // After a handover at 0.4 the old body goes on from 0.4, reaches the end at t = 0.6
            // and is switched off; the cap keeps it from running past the end of the way.
            var spot = WayOutAt(MathF.Min(1, previousLeaving + t));
            (previous.Root.Transform.Position, previous.Root.Transform.Rotation) = (spot.Position, spot.Rotation);
            previous.Root.SetActive(previousLeaving + t < 1);
        }

        void Rock(float pitch) => vehicle.Body.Turned(0, pitch);

        void TakeTheLoad(float t)
        {
            Rock(-2.5f * Clip.Hump(Clip.Phase(t, 0.35f, 1, Ease.Linear), cartons.Length));
            Toss(cartons, t);
        }

        void Vanish()
        {
            // At 1, the next drive in finds no leaving body to show.
            previousLeaving = 1;
            previous.Root.SetActive(false);
            vehicle.Root.SetActive(false);
            // At time 0 no carton is in flight, so this hides them all.
            Toss(cartons, 0);
        }
    }

    /// <summary>Gently as far as the gate, and fast on the road.</summary>
    private static Spot WayOutAt(float t) => YardPlan.Orders.WayOut.At(t * t * (0.5f + 0.5f * t));

    private static Vehicle Body()
    {
        var vehicle = WorkVehicles.OrderTruck();
        // The collider sits on the body's root, so it moves and is switched off with that body.
        vehicle.Root.Add(BoxCollider.Standing(2.1f, 2.7f, 5, isTrigger: true, isMover: true));
        return vehicle;
    }

    /// <summary>One after the other, the cartons leap from the warehouse's rollers into the truck.</summary>
    private static void Toss(GameObject[] cartons, float t)
    {
        var to = YardPlan.Orders.Bay.Position + new Vector3(1, 1.6f, 0);
        // Start and end share the same X, so the cartons fly straight along Z.
        var from = new Vector3(to.X, 0.6f, YardPlan.Stores.Final.Plot.Y - 0.7f);
        for (var i = 0; i < cartons.Length; i++)
        {
            // A flight takes 0.4 of the clip and starts 0.16 after the one before. The four
            // cartons land at 0.4, 0.56, 0.72 and 0.88, so a fifth would land at 1.04, after the
            // clip's end.
            var flown = (t - 0.16f * i) / 0.4f;
            cartons[i].SetActive(flown is > 0 and < 1);
            // The added height is 0 at both ends and peaks at 11 * 0.25 = 2.75 halfway.
            cartons[i].At(Vector3.Lerp(from, to, flown) + Vector3.UnitY * 11 * flown * (1 - flown)).Turned(40 * i + 120 * flown);
        }
    }

    private static GameObject Gate(Spot spot)
    {
        var gate = new SlidingGate();

        // It reaches as far out as it can without sensing the traffic in the lane.
        var sensor = BoxCollider.Standing(YardPlan.Orders.GateWidth + 3, 2, 9, isTrigger: true);
        return gate.Root.At(spot).With(sensor, new OrderDoorView { DoorLeft = gate.Left.Transform, DoorRight = gate.Right.Transform });
    }
}
