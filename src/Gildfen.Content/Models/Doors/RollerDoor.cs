/*
 * Builds a room's roller door from two meshes looked up by room: a fixed frame, which becomes the
 * root at the room's door, and a leaf hung at the height of the opening. The leaf's parts have
 * Height taken off their height above the floor, so the mesh hangs below y = 0 and scaling y
 * shrinks it upwards instead of into the ground.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Rooms;
using Gildfen.Content.Yard;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Doors;

/// <summary>A room's door for vehicles, already in its place. It is a grille, so that it hides little.</summary>
public sealed class RollerDoor
{
    private const float Height = 2.1f;
    /// <summary>
    /// The posts' inner faces are DoorWidth - 0.42 apart, so the leaf reaches 0.01 into each post
    /// and leaves no gap.
    /// </summary>
    private const double Opening = RoomPlan.DoorWidth - 0.4;

    private static readonly RoomMeshes Frames = new((kit, _, theme) =>
    {
        kit.Mirrored(() => kit.Box(theme.Wall, (RoomPlan.DoorWidth / 2 - 0.08, 0, 0), (0.26, Height, 0.4)));
        kit.Box(Cream, (0, Height - 0.04, 0), (RoomPlan.DoorWidth + 0.2, 0.26, 0.44));
        kit.Dome(Orange, (0, Height + 0.22, 0), 0.13, 0.16, sides: 6);
    });

    private static readonly RoomMeshes Leaves = new((kit, _, theme) =>
    {
        kit.StripedBar(Yellow, Charcoal, (0, -Height, 0), (Opening, 0.18, 0.1), 9);
        for (var slat = 0; slat < 3; slat++)
            kit.Block(theme.Wall.Lighter(0.55f), (0, 0.2 + 0.22 * slat - Height, 0), (Opening, 0.19, 0.07));
        for (var bar = 0; bar < 3; bar++)
            kit.Block(Silver, (0, 1.1 + 0.32 * bar - Height, 0), (Opening, 0.04, 0.04));
        // The uprights start 0.8 above the floor, just inside the top slat, which ends at 0.2 +
        // 0.44 + 0.19 = 0.83, and run up to the leaf's origin.
        for (var bar = -2; bar <= 2; bar++)
            kit.Block(Silver, (0.42 * bar, 0.8 - Height, 0), (0.04, Height - 0.8, 0.04));
    });

    public RollerDoor(RoomPlan room)
    {
        Root = Frames[room].Shown("Roller door").At(room.Door);
        Leaf = Root.Add(Leaves[room].Shown("Leaf").At(0, Height, 0));
    }

    public GameObject Root { get; }

    /// <summary>Hangs from its origin: scaling its y to 0 rolls it up.</summary>
    public GameObject Leaf { get; }
}
