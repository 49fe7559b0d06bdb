/*
 * Builds a carrier on foot, who follows fixed walks instead of finding his way over the navigation
 * area. Build gives him goods, an animator and an installer whose destinations are the input
 * points of his routes. Graph joins idling and loading to one errand for each entry in
 * PorterWalks, and Errand makes the three states of going there, handing over and coming back. The
 * states are linked by name, so a renamed state has to be renamed in each Then and When that leads
 * to it.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.People;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Doors;
using Gildfen.Game.Transport.Installers;
using Gildfen.Game.Transport.Systems;

namespace Gildfen.Content.Transport;

/// <summary>Walks the printed sheets from their pallet to the cutters.</summary>
internal static class Porter
{
    private const string Pace = TransportAnimationComponent.AnimationSpeedParameter;
    private const float StoopSeconds = 0.4f;
    private const float TurningMetres = 0.7f;

    public static GameObject Build(TransportSystemConfig system, LoadingPoints points)
    {
        var routes = system.AllNodes().ToList();
        var person = new Person(Outfits.Porter, "Porter");
        var root = person.Root.At(YardPlan.Rooms.PorterPost);
        // The pile is stowed once, as the goods of the first route, so the system needs at least
        // one.
        var items = Goods.Stow(routes[0].TransportationResource.GetKey(), person.Load, Goods.Pile(1, 1, 3));
        var animator = root.Add(Graph(person));
        return root.With(new ObjectContext(), new TriggedComponent(), BoxCollider.Standing(0.5f, 1.6f, 0.5f, isMover: true)).With(
            new TransportAnimatedAgentServiceInstaller
            {
                TransportSystemConfig = system,
                Destinations = routes.ConvertAll(route => points.Input(route.To.AssetName)),
                TransportAnimationComponent = root.Add(new TransportAnimationComponent { Animator = animator }),
                TransportResourceViewComponent = root.Add(new TransportResourceViewComponent { Items = items }),
            });
    }

    private static Animator Graph(Person person)
    {
        var walks = YardPlan.Rooms.PorterWalks;
        var loaded = new AnimatorState("Loaded");
        // Each turn of a foreach has its own i, which the condition captures. A for loop would
        // share one variable, and every condition would compare with its final value.
        foreach (var i in Enumerable.Range(0, walks.Count))
            loaded.When(animator => animator.GetInt(Carriers.IndexParameter) == i, $"There {i}");

        return new Animator(
        [
            new AnimatorState("Idle", Clip.Loop(4, person.Idle)),
            new AnimatorState("ToLoad", StoopSeconds, person.Stoop).Reporting(TransportAnimationState.Loading).Then("Loaded"),
            loaded.Then("Stay"),

            // For goods that no walk leads to: the trip still has to end with a return.
            new AnimatorState("Stay").Reporting(TransportAnimationState.MoveToIdle).Then("Idle"),
            .. walks.SelectMany((walk, i) => Errand(person, walk, i)),
        ]);
    }

    // A walk lasts a second for each metre, so the system's speed is in metres a second.
    private static AnimatorState[] Errand(Person person, Drive walk, int index)
    {
        // The turn as a share of the walk: on a walk of 7 metres, 0.7 metres is the first tenth.
        var (post, turning) = (YardPlan.Rooms.PorterPost, TurningMetres / walk.Length);
        // Rounded so that the walk ends on a whole stride: a length of 7.3 strides is walked in 7
        // slightly longer ones.
        var strides = MathF.Round(walk.Length / Person.Stride);
        return
        [
            new AnimatorState($"There {index}", walk.Length, There).SpeedFrom(Pace).Then($"Hand over {index}"),
            new AnimatorState($"Hand over {index}", StoopSeconds, person.Stoop)
                .Reporting(TransportAnimationState.MoveToWarehouse).Then($"Back {index}"),
            new AnimatorState($"Back {index}", walk.Length, Back).SpeedFrom(Pace)
                .Reporting(TransportAnimationState.MoveToIdle).Then("Idle"),
        ];

        void There(float t)
        {
            Place(walk.At(t), post, t);
            person.Carry(t * strides);
        }

        void Back(float t)
        {
            // The same walk backwards: t = 0.25 gives the spot three quarters along. Its yaw is
            // turned by 180 degrees so that he faces the way he goes.
            var spot = walk.At(1 - t);
            Place(spot.Facing(spot.Yaw + 180), walk.End, t);
            person.Walk(t * strides);
        }

        void Place(Spot spot, Spot before, float t)
        {
            // Only the facing is blended; the position follows the walk from the first moment. The
            // blend starts from the post's facing on the way out and from the walk's end on the
            // way back, so he does not snap round after handing over.
            var turned = Clip.Phase(t, 0, turning);
            person.Root.At(spot.Position).Transform.LocalRotation = Quaternion.Slerp(before.Rotation, spot.Rotation, turned);
        }
    }
}
