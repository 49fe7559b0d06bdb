/*
 * Turns a vehicle's model into a carrier that drives over the navigation area and shows its load.
 * Build stands the vehicle on its parking trigger, adds collider, agent, movement and animator,
 * and hands them to the installer. Graph defines the animator's states, whose clips swap the
 * meshes of the goods, tip the body and move the cargo up or down. Goods are told apart by number:
 * a kind's position in Build's list is the index PickUp looks up, so both lists must keep the same
 * order.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Installers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Warehouses;

namespace Gildfen.Content.Transport;

/// <summary>How a kind of vehicle drives and takes its load.</summary>
/// <param name="Lift">How high the load rides above where it is picked up.</param>
/// <param name="Rock">The degrees by which the body tips while it is loaded.</param>
internal sealed record Handling(float Radius, Vector2 Size, float TurnSpeed, float Lift, float Rock);

/// <summary>Makes a carrier out of a vehicle's model.</summary>
internal static class Carriers
{
    /// <summary>
    /// An animator integer read by two graphs: here it picks the mesh of the goods, in the porter's
    /// graph the walk to take.
    /// </summary>
    public const string IndexParameter = "IndexWarehouse";

    public static readonly Handling Forklift = new(Radius: 0.75f, Size: new(1.25f, 2.4f), TurnSpeed: 400, Lift: 0.35f, Rock: 4);
    /// <summary>
    /// With a lift of 0 the cargo stays at its stowed height, and the negative rock tips the body
    /// the opposite way to a forklift's.
    /// </summary>
    public static readonly Handling Van = new(Radius: 0.95f, Size: new(1.6f, 3.1f), TurnSpeed: 300, Lift: 0, Rock: -3);

    private const float LoadingSeconds = 0.4f;

    public static GameObject Build(Vehicle vehicle, Handling handling, TransportSystemConfig system, DestinationTrigger parking)
    {
        // Routes that share a resource count once: A, B, A gives two kinds. The system needs at
        // least one route, as the first kind decides how the items are stowed; later only their
        // meshes change.
        var kinds = system.AllNodes().Select(route => route.TransportationResource).Distinct().ToList();
        var items = vehicle.Stow(kinds[0].GetKey());
        var root = vehicle.Root.At(parking.Transform.Position);
        root.Transform.Rotation = parking.Transform.Rotation;

        // Much smaller than the vehicle, so that it counts as arrived only when it is on the spot.
        root.Add(BoxCollider.Standing(0.5f, 1, 0.5f, isMover: true));
        var agent = root.Add(new NavAgent { Radius = handling.Radius, Size = handling.Size, TurnSpeed = handling.TurnSpeed });
        var movement = root.Add(new MovementComponent { Agent = agent });
        var animator = root.Add(Graph(vehicle, handling, items, [.. kinds.Select(kind => Goods.MeshOf(kind.GetKey()))]));
        return root.With(new ObjectContext(), new TransportMoveableAgentServiceInstaller
        {
            TransportSystemConfig = system,
            IdleDestination = parking,
            MoveComponent = movement,
            ResoursesConfigs = kinds,
            TransportAnimationComponent = root.Add(new TransportAnimationComponent { Animator = animator, MovementComponent = movement }),
            TransportResourceViewComponent = root.Add(new TransportResourceViewComponent { Items = items }),
        });
    }

    public static AnimatorState Reporting(this AnimatorState state, TransportAnimationState tag) =>
        state.With(new TransportStateBehaviour(tag));

    private static Animator Graph(Vehicle vehicle, Handling handling, List<GameObject> items, Mesh[] kinds)
    {
        // Read once, before a clip has moved the cargo, so that each lift is measured from the
        // same base and lifts never add up.
        var lowered = vehicle.Cargo.Transform.LocalPosition;
        // PickUp captures the variable rather than its value, so it finds the animator once the
        // assignment below is done.
        Animator animator = null!;
        // Idle has no clip, so a raised load stays up on the drive. Unload begins at the full lift
        // where Raise ended, which avoids a jump.
        return animator = new Animator(
            new AnimatorState("Idle"),
            new AnimatorState("ToLoad", LoadingSeconds, PickUp).Reporting(TransportAnimationState.Loading).Then("Raise"),
            new AnimatorState("Raise", LoadingSeconds, t => Lift(Clip.Phase(t, 0, 1))).Then("Idle"),
            new AnimatorState("Unload", LoadingSeconds, PutDown).Reporting(TransportAnimationState.Unloading).Then("Idle"));

        void PickUp(float t)
        {
            Rock(t);
            // A negative index falls back to the first kind; one past the end of the list throws.
            var kind = kinds[Math.Max(0, animator.GetInt(IndexParameter))];
            foreach (var item in items)
                item.Get<MeshRenderer>().Mesh = kind;
        }

        void PutDown(float t)
        {
            Rock(t);
            // The load is down at t = 0.8, which is 0.32 of the 0.4 seconds, and rests for the
            // remainder.
            Lift(1 - Clip.Phase(t, 0, 0.8f));
        }

        void Rock(float t) => vehicle.Body.Turned(0, pitch: handling.Rock * Clip.Hump(t));

        void Lift(float share) => vehicle.Cargo.At(lowered + Vector3.UnitY * (handling.Lift * share));
    }
}
