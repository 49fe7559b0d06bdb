/*
 * Checks that a destination trigger calls a listener once, for the mover it was added for, using a
 * bay and two vans in a bare test engine. Mover spawns a van well outside the bay, and Put moves
 * it and steps the engine, so that the trigger notices the change.
 */
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Warehouses;

namespace Gildfen.Tests.Game.Warehouses;

public sealed class DestinationTriggerTests
{
    [Fact]
    public void An_arrival_is_reported_once_and_only_for_the_awaited_mover()
    {
        using var test = new TestEngine();
        var bay = test.Spawn(new GameObject("Bay") { new DestinationTrigger(), BoxCollider.Standing(2, 2, 2, isTrigger: true) })
            .Get<DestinationTrigger>();
        var (awaited, other, arrivals) = (Mover(), Mover(), 0);
        bay.AddListenerEnter(awaited, () => arrivals++);

        Put(other, 0);
        Assert.Equal(0, arrivals);
        Put(awaited, 0);
        Put(awaited, 9);
        Assert.False(bay.IsObjectStayInTrigger(awaited));
        Put(awaited, 0);
        // The listener was used up by the first arrival, so coming back does not call it again.
        Assert.Equal(1, arrivals);
        // The mover already stands in the bay, so the new listener is called at once, without a
        // step.
        bay.AddListenerEnter(awaited, () => arrivals++);
        Assert.Equal(2, arrivals);

        MovementComponent Mover()
        {
            var mover = new MovementComponent { Agent = new NavAgent() };
            var van = new GameObject("Van") { mover, BoxCollider.Standing(1, 1, 1, isMover: true) };
            van.Transform.LocalPosition = new Vector3(9, 0, 0);
            test.Spawn(van);
            return mover;
        }

        void Put(MovementComponent mover, float x)
        {
            mover.Transform.Position = new Vector3(x, 0, 0);
            test.Step();
        }
    }
}
