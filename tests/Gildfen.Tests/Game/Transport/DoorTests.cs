/*
 * Tests doors that react to what stands in their trigger box. Doorway puts the box at the origin,
 * and Visitor spawns its object there too, so a visitor is inside from the start until a test
 * moves or destroys it. The door therefore has to be set up first, and engine steps have to pass
 * before its reaction can be read.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Doors;

namespace Gildfen.Tests.Game.Transport;

public sealed class DoorTests : IDisposable
{
    private readonly TestEngine _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_shutter_stays_up_until_the_last_vehicle_has_left_and_turns_back_half_way()
    {
        var leaf = _test.Spawn(new GameObject("Leaf")).Transform;
        Doorway(new DoorUp { Leaf = leaf });
        var (first, second) = (Vehicle(), Vehicle());
        first.At(9, 0, 0);
        _test.Run(0.5);
        // The open shutter is squeezed to no height. One vehicle has left, but the other still
        // holds it up.
        Assert.Equal(0, leaf.LocalScale.Y);

        second.At(9, 0, 0);
        // Five frames catch the leaf on its way down, so the return that follows has to reverse a
        // movement under way.
        _test.Step(5);
        Assert.InRange(leaf.LocalScale.Y, 0.1f, 0.9f);
        second.At(0, 0, 0);
        _test.Run(0.5);
        Assert.Equal(new Vector3(1, 0, 1), leaf.LocalScale);
    }

    [Fact]
    public void An_animated_door_opens_only_for_marked_objects()
    {
        var animator = _test.Spawn(new Animator(new AnimatorState("Shut"), new AnimatorState("Open"), new AnimatorState("Close")));
        Doorway(new DoorAnimated { Animator = animator });
        // An ordinary vehicle is not enough for this door; the TriggedComponent of the next
        // visitor is.
        Vehicle();
        Assert.Equal("Shut", animator.State.Name);
        var porter = Visitor(new TriggedComponent());
        Assert.Equal("Open", animator.State.Name);
        // Destroyed inside the box, the porter never walks out, yet the door has to count it as
        // gone.
        porter.Destroy();
        _test.Step(2);
        Assert.Equal("Close", animator.State.Name);
    }

    private void Doorway(BaseDoor door) => _test.Spawn(new GameObject("Door") { BoxCollider.Standing(2, 2, 2, isTrigger: true), door });

    private GameObject Vehicle() => Visitor(new MovementComponent { Agent = _test.Spawn(new NavAgent()) });

    private GameObject Visitor(Component kind)
    {
        var visitor = _test.Spawn(new GameObject("Visitor") { BoxCollider.Standing(1, 1, 1, isMover: true), kind });
        // Gives the physics time to report that the visitor is in the box.
        _test.Step(2);
        return visitor;
    }
}
