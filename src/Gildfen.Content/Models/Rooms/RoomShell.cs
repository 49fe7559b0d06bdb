/*
 * Models the fixed part of a workshop as one mesh for each room and places it at the room's
 * centre. Build looks the mesh up by room; the model adds walls, windows, emblem, furnishings and
 * floor marks in coordinates relative to that centre, with z to the north. The yard's plan gives
 * positions in the yard, so the centre is subtracted from them before use. North and west walls
 * are tall and the other two low, which leaves the inside open to view from the south-east.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>What never changes in a workshop: walls, floor marks and furnishings, modelled round the room's centre.</summary>
internal static class RoomShell
{
    /// <summary>The inner faces of the two tall walls.</summary>
    public const double North = RoomPlan.Depth / 2 - RoomPlan.WallThickness;

    /// <summary>
    /// Negative, as it lies on the -x side. Furnishings hangs its pieces on this and North, so both
    /// have to stay on the inner faces.
    /// </summary>
    public const double West = RoomPlan.WallThickness - RoomPlan.Width / 2;

    private const double HalfWidth = RoomPlan.Width / 2;
    private const double HalfDepth = RoomPlan.Depth / 2;
    private const double Thickness = RoomPlan.WallThickness;
    private const double LowWall = 0.45;

    private static readonly RoomMeshes Meshes = new((kit, room, theme) =>
    {
        Walls(kit, room, theme);
        Windows(kit);
        Emblem(kit, theme);
        Furnishings.Add(kit, room.Kind, theme);
        FloorMarks(kit, room, theme);
    });

    public static GameObject Build(RoomPlan room) => Meshes[room].Shown($"{room.Kind} room").At(room.Centre);

    private static void Walls(MeshKit kit, RoomPlan room, RoomTheme theme)
    {
        // Stays null when the room has no side door, which SideWall takes to mean an unbroken
        // wall.
        var sideDoor = room.SideDoor?.Z - room.Centre.Z;
        var (door, hatch) = (room.Door.X - room.Centre.X, room.Pallet.X - room.Centre.X);

        using (kit.At((0, 0, HalfDepth - Thickness / 2)))
            Wall(kit, theme, -HalfWidth, HalfWidth, RoomPlan.WallHeight);
        using (kit.At((0, 0, Thickness / 2 - HalfDepth)))
        {
            // The low south wall leaves gaps for the door and the hatch, and needs the door to lie
            // west of the hatch, or the length turns negative. No piece is built west of the door;
            // only the corner pillar stands there.
            Wall(kit, theme, door + RoomPlan.DoorWidth / 2, hatch - RoomPlan.HatchWidth / 2, LowWall);
            Wall(kit, theme, hatch + RoomPlan.HatchWidth / 2, HalfWidth, LowWall);
            foreach (var side in MeshKit.Sides)
                kit.Bollard((hatch + side * (RoomPlan.HatchWidth / 2 + 0.1), 0, -0.35));
        }

        // The side door opens in the west wall for Cut and in the east wall for Print. Other kinds
        // get two whole side walls.
        SideWall(Thickness / 2 - HalfWidth, RoomPlan.WallHeight, room.Kind == RoomKind.Cut ? sideDoor : null);
        SideWall(HalfWidth - Thickness / 2, LowWall, room.Kind == RoomKind.Print ? sideDoor : null);

        kit.Mirrored(() => Pillar(kit, theme, (HalfWidth - 0.2, 0, HalfDepth - 0.2), RoomPlan.WallHeight + 0.1));
        Pillar(kit, theme, (0.2 - HalfWidth, 0, 0.2 - HalfDepth), RoomPlan.WallHeight + 0.1);
        // The only low pillar, as both walls that meet at this corner are low.
        Pillar(kit, theme, (HalfWidth - 0.2, 0, 0.2 - HalfDepth), LowWall + 0.2);

        void SideWall(double x, double height, double? doorway)
        {
            using var alongZ = kit.At((x, 0, 0), yaw: -90);
            if (doorway is { } z)
                Wall(kit, theme, z + RoomPlan.SideDoorWidth / 2, HalfDepth, height);
            // Without a doorway the subtraction gives null and the wall runs on to HalfDepth in
            // one piece. With a doorway at 1 it stops half a door's width short of 1, and the
            // piece above starts as far beyond it.
            Wall(kit, theme, -HalfDepth, doorway - RoomPlan.SideDoorWidth / 2 ?? HalfDepth, height);
        }
    }

    private static void Wall(MeshKit kit, RoomTheme theme, double from, double to, double height)
    {
        var (middle, length) = ((from + to) / 2, to - from);
        kit.Block(theme.Wall, (middle, 0, 0), (length, height, Thickness));
        // Trim is made slightly longer and thicker than the wall it covers, here and below, so
        // that its faces stand clear and do not flicker against the wall's.
        kit.Box(Cream, (middle, height - 0.02, 0), (length + 0.04, 0.12, Thickness + 0.1), bevel: 0.04);
        // The darker panelling reaches up to 0.7, which would stand out above a low wall.
        if (height <= LowWall)
            return;
        kit.Block(theme.Wall.Darker(0.18f), (middle, 0, 0), (length + 0.02, 0.7, Thickness + 0.04));
        kit.Block(Cream, (middle, 0.7, 0), (length + 0.03, 0.06, Thickness + 0.06));
    }

    private static void Pillar(MeshKit kit, RoomTheme theme, Xyz at, double height)
    {
        kit.Box(theme.Wall.Darker(0.1f), at, (0.52, height, 0.52));
        kit.Box(Cream, (at.X, height - 0.02, at.Z), (0.62, 0.14, 0.62));
    }

    private static void Windows(MeshKit kit)
    {
        foreach (var x in new[] { -4.3, -0.6, 2.1 })
        {
            using var placed = kit.At((x, 1.2, North));
            kit.Block(Cream, default, (1.6, 0.85, 0.08));
            kit.Block(White, (0, -0.04, -0.05), (1.75, 0.06, 0.16));
            kit.Mirrored(() => kit.Panel(Glass, (0.38, 0.43, -0.045), 0.66, 0.68, yaw: 180));
            // A slanted glint across the pane on the -x side, set 0.005 in front of the glass so
            // that it is not hidden.
            kit.Face(White, -Vector3.UnitZ, new(-0.65f, 0.2f, -0.05f), new(-0.5f, 0.2f, -0.05f),
                new(-0.15f, 0.7f, -0.05f), new(-0.3f, 0.7f, -0.05f));
        }
    }

    private static void Emblem(MeshKit kit, RoomTheme theme)
    {
        // Under a ridge of the locked block, where it does not poke through the roof.
        using var placed = kit.At((4.2, RoomPlan.WallHeight + 0.1, HalfDepth - 0.2));
        kit.Cylinder(theme.Accent, default, 0.55, 0.1, bevel: 0.03);
        kit.Add(Goods.MeshOf(theme.Product), (0, 0.1, 0), scale: 1.35);
    }

    private static void FloorMarks(MeshKit kit, RoomPlan room, RoomTheme theme)
    {
        // Lowered by Levels.Marks, so that subtracting it makes a position relative to the centre
        // and lifts it by that amount at once. A spot level with the room's centre thus gets its
        // mark at height Levels.Marks.
        var origin = room.Centre.Position - Vector3.UnitY * Levels.Marks;
        foreach (var machine in room.Machines)
            kit.Outline(theme.Wall.Lighter(0.3f), machine.Position - origin,
                RoomPlan.MachineSize.X + 0.2, RoomPlan.MachineSize.Z + 0.2, line: 0.07);
        kit.Outline(Yellow, room.Pallet.Position - origin, 1.9, 1.9);
        foreach (var input in room.MachineInputs)
            kit.Arrow(theme.Wall.Lighter(0.3f), input.Position - origin, Spot.East, scale: 0.7);

        Color bare = Color.Lerp(theme.Floor, Concrete, 0.2f), stained = bare.Darker(0.05f);
        kit.Tiles((0, Levels.Slab, 0), RoomPlan.Width, RoomPlan.Depth, 2, (column, row) => (column + row) % 2 == 0 ? bare : stained);
    }
}
