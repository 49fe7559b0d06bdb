/*
 * Makes a roller door for each room and a swing door for each room with a side door, both with a
 * trigger collider and the component that works them.
 */
using Gildfen.Content.Models.Doors;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Transport.Doors;

namespace Gildfen.Content.Transport;

internal static class RoomDoors
{
    /// <summary>
    /// OfType drops the rooms whose side door is null. The sequence is lazy, so enumerating it
    /// twice would build two sets of doors.
    /// </summary>
    public static IEnumerable<GameObject> Build() =>
        YardPlan.Rooms.All.Select(Roller).Concat(YardPlan.Rooms.All.Select(room => room.SideDoor).OfType<Spot>().Select(Swing));

    // The trigger reaches far enough out that the door is up before a forklift at full speed gets there.
    private static GameObject Roller(RoomPlan room)
    {
        var door = new RollerDoor(room);
        var trigger = BoxCollider.Standing(RoomPlan.DoorWidth + 2, 2, 4.8f, isTrigger: true);
        return door.Root.With(trigger, new DoorUp { Leaf = door.Leaf.Transform });
    }

    private static GameObject Swing(Spot spot)
    {
        var door = new SwingDoor();
        // OutBack runs past 1 before it settles, so the closing leaf swings slightly beyond shut
        // and comes back.
        var animator = new Animator(
            new AnimatorState("Shut"),
            new AnimatorState("Open", 0.2f, t => door.Swing(Ease.OutQuad.At(t))),
            new AnimatorState("Close", 0.5f, t => door.Swing(1 - Ease.OutBack.At(t))));
        var trigger = BoxCollider.Standing(RoomPlan.SideDoorWidth, 2, 2.2f, isTrigger: true);
        return door.Root.At(spot).With(trigger, animator, new DoorAnimated { Animator = animator });
    }
}
