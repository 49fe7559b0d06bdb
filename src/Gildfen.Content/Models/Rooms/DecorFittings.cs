/*
 * Builds the inspection, power and maintenance fittings of a room into a MeshKit, with a different
 * model for each tier. Each public method switches on the tier; its default case draws the top
 * model, so any value other than 0, 1 or 2 gets that one. Pieces are stacked by hand: an object's
 * y repeats the height of the table, crate or box under it, so resizing a base means moving what
 * stands on it. The caller's frame decides where the fitting goes.
 */
using Gildfen.Content.Models.Kit;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>The decor that every room has, in the room's own colours. Tiers count from 0; fronts are to the south.</summary>
/// <seealso cref="DecorMotions"/>
internal static class DecorFittings
{
    /// <summary>For quality: a bulb over a crate, a desk with a magnifier, a microscope bench, a golden scanner.</summary>
    public static void Inspection(MeshKit kit, RoomTheme theme, int tier)
    {
        var sample = Goods.MeshOf(theme.Product);
        switch (tier)
        {
            case 0:
                // At a scale of 0.75 the crate's top rails end at 0.75, where the sample stands.
                kit.Crate(default, 0.75);
                kit.Add(sample, (0, 0.75, 0), yaw: 20, scale: 0.6);
                kit.Beam(DarkWood, (0.65, 0, 0.2), (0.65, 1.6, 0.2), 0.07);
                kit.Beam(DarkWood, (0.7, 1.6, 0.2), (0, 1.6, 0), 0.06);
                kit.Sphere(Lamplight, (0, 1.42, 0), 0.13, sides: 6);
                break;
            case 1:
                kit.Table(Wood, default, 1.7, 0.9);
                kit.Add(sample, (-0.3, 0.75, -0.05), scale: 0.7);
                kit.Beam(Charcoal, (0.6, 0.75, 0.2), (0.45, 1.5, 0.1), 0.06);
                // The arm ends at x = 0.05, just inside the magnifier's rim, whose centre is -0.25
                // and radius 0.32.
                kit.Beam(Charcoal, (0.45, 1.5, 0.1), (0.05, 1.4, 0), 0.06);
                kit.Torus(theme.Accent, (-0.25, 1.4, -0.05), 0.32, 0.06, tubeSides: 4);
                kit.Disc(Glass, (-0.25, 1.4, -0.05), 0.3);
                break;
            case 2:
                // The two cabinets leave a gap of 0.04 in the middle. The board on them ends at
                // 0.83, which is the base height for the microscope and the monitor.
                kit.Mirrored(() => kit.Drawers(Silver, (0.52, 0, 0), (1, 0.75, 0.9), 2));
                kit.Box(White, (0, 0.75, 0), (2.15, 0.08, 1));
                kit.Box(theme.Accent, (-0.5, 0.83, 0), (0.6, 0.12, 0.55));
                kit.Beam(theme.Accent, (-0.5, 0.9, 0.22), (-0.5, 1.55, 0.15), 0.16);
                kit.Rod(Charcoal, (-0.5, 1.15, -0.1), (-0.5, 1.85, 0.05), 0.11);
                kit.Monitor(Teal, (0.5, 0.83, 0.1), 0.8);
                break;
            default:
                kit.Box(White, default, (2.15, 0.55, 1.2), bevel: 0.12);
                kit.Block(Gold, (0, 0.2, 0), (2.17, 0.1, 1.22));
                kit.Cylinder(Screen, (0, 0.55, 0), 0.5, 0.06);
                // A torus lies flat in its own frame, so the pitch of 90 degrees stands the ring
                // upright. Around then spaces the lights round the ring's own axis, and their
                // local y of -0.12 becomes an offset to the south, the front. The ring's lowest
                // part sinks into the base.
                using (kit.At((0, 1.25, 0), pitch: 90))
                {
                    kit.Torus(Gold, default, 0.82, 0.13, sides: 14);
                    kit.Around(6, () => kit.Sphere(Cyan, (0.82, -0.12, 0), 0.09, sides: 4));
                }

                break;
        }
    }

    /// <summary>For speed: a battery, a generator, a bank of cabinets, a pair of coils round a ball of lightning.</summary>
    public static void Power(MeshKit kit, RoomTheme theme, int tier)
    {
        switch (tier)
        {
            case 0:
                kit.Table(Wood, default, 1, 0.7, height: 0.55);
                kit.Box(Charcoal, (0, 0.55, 0), (0.7, 0.45, 0.45));
                kit.Cylinder(Red, (-0.2, 1, 0), 0.07, 0.1, sides: 6);
                kit.Cylinder(Blue, (0.2, 1, 0), 0.07, 0.1, sides: 6);
                kit.Beam(Red, (-0.2, 1.05, 0), (-0.8, 0.8, 0.7), 0.04);
                // The battery's front is at -0.225, so the bolt sits 0.005 before it.
                Bolt(kit, (0, 0.78, -0.23), 0.35);
                break;
            case 1:
                kit.Box(Charcoal, default, (1.8, 0.2, 0.95));
                kit.Box(theme.Accent, (-0.35, 0.2, 0), (0.95, 0.95, 0.8), bevel: 0.1);
                kit.Rod(Steel, (0.1, 0.6, 0), (0.85, 0.6, 0), 0.38, sides: 10);
                kit.Rod(Slate, (-0.55, 1.1, 0.2), (-0.55, 1.7, 0.2), 0.09);
                kit.Cylinder(Red, (-0.2, 1.15, -0.1), 0.12, 0.08, sides: 6);
                Bolt(kit, (-0.35, 0.68, -0.405), 0.6);
                break;
            case 2:
                for (var cabinet = -1; cabinet <= 1; cabinet++)
                {
                    // Declared inside the loop body, so the frame closes after each cabinet. The
                    // pitch of 0.72 leaves 0.03 between cabinets 0.69 wide.
                    using var placed = kit.At((0.72 * cabinet, 0, 0.1));
                    kit.Box(cabinet == 0 ? Navy : Silver, default, (0.69, 1.5, 0.85));
                    kit.Lathe(Brick, (0, 1.5, 0), 6, (0.18, 0), (0.08, 0.12), (0.18, 0.14), (0.08, 0.26), (0.16, 0.28), (0, 0.42));
                    kit.Panel(Screen, (0, 1.25, -0.43), 0.45, 0.2, yaw: 180);
                    Bolt(kit, (0, 0.7, -0.43), 0.55);
                }

                break;
            default:
                kit.Box(Navy, default, (2.2, 0.5, 1.1), bevel: 0.1);
                // Nine stripes make both ends yellow, and the depth of 1.12 brings the bar 0.01
                // out of the base at front and back.
                kit.StripedBar(Yellow, Ink, (0, 0.15, 0), (2.0, 0.16, 1.12), 9);
                kit.Mirrored(() =>
                {
                    kit.Cone(White, (0.75, 0.5, 0), 0.22, 1.3, top: 0.1);
                    // The rings shrink from 0.27 to 0.19 as they climb, following the taper of the
                    // cone inside them.
                    for (var ring = 0; ring < 3; ring++)
                        kit.Torus(Gold, (0.75, 0.8 + 0.3 * ring, 0), 0.27 - 0.04 * ring, 0.07, sides: 8, tubeSides: 4);
                    // The ball's underside is at 1.71, below the cone's tip at 1.8, so the two
                    // join.
                    kit.Sphere(Gold, (0.75, 1.95, 0), 0.24);
                });
                break;
        }
    }

    /// <summary>For breakdown chance: a toolbox, a workbench, a tool chest with an extinguisher, a robot arm.</summary>
    public static void Maintenance(MeshKit kit, RoomTheme theme, int tier)
    {
        switch (tier)
        {
            case 0:
                kit.Carton((-0.2, 0, 0), 0.9);
                // A carton of size 0.9 is 0.675 high, so the toolbox rests on its lid.
                kit.Box(Red, (-0.2, 0.68, 0), (0.7, 0.3, 0.36));
                kit.Block(Silver, (-0.2, 0.98, 0), (0.3, 0.07, 0.06));
                kit.Cone(Steel, (0.6, 0, -0.1), 0.18, 0.4, top: 0.24);
                kit.Beam(Wood, (0.6, 0.3, -0.1), (0.85, 1.4, 0.55), 0.05);
                break;
            case 1:
                kit.Table(Wood, default, 1.8, 0.85);
                kit.Block(Cardboard, (0, 0.75, 0.38), (1.8, 0.8, 0.06));
                // Tools hang at x = -0.6, -0.2, 0.2 and 0.6 against the board's front at 0.35.
                // Their heads narrow from 0.24 to 0.09, so no two look alike.
                for (var tool = 0; tool < 4; tool++)
                {
                    kit.Block(tool % 2 == 0 ? Red : Blue, (0.4 * tool - 0.6, 0.95, 0.33), (0.07, 0.4, 0.04));
                    kit.Block(Slate, (0.4 * tool - 0.6, 1.3, 0.33), (0.24 - 0.05 * tool, 0.12, 0.06));
                }

                kit.Box(theme.Accent, (0.55, 0.75, -0.15), (0.35, 0.25, 0.4));
                break;
            case 2:
                kit.Drawers(Red, (-0.35, 0.08, 0), (1.35, 0.95, 0.85), 4);
                // The upper chest starts where the lower one ends, at 1.03. Its offset of 0.15
                // lines up the backs and leaves a ledge in front.
                kit.Drawers(Red.Darker(0.15f), (-0.35, 1.03, 0.15), (1.1, 0.55, 0.55), 2);
                kit.Lathe(Red, (0.75, 0, -0.1), 8, (0.2, 0), (0.2, 0.75), (0.07, 0.9));
                kit.Block(Ink, (0.78, 0.88, -0.1), (0.26, 0.12, 0.1));
                kit.Lathe(White, (0.75, 0, -0.1), 8, (0.205, 0.35), (0.205, 0.55));
                break;
            default:
                // Beams and joint balls share these points and move together. The gripper below
                // repeats the wrist's x and z as plain numbers, so moving the wrist means changing
                // it as well.
                Xyz shoulder = (0.45, 0.7, 0), elbow = (0.6, 1.85, 0), wrist = (-0.45, 1.6, -0.1);
                kit.Box(Slate, default, (2.1, 0.18, 1.15));
                kit.Cone(White, (0.45, 0.18, 0), 0.48, 0.45, top: 0.32, sides: 10);
                kit.Beam(Orange, shoulder, elbow, 0.27);
                kit.Beam(Orange, elbow, wrist, 0.21);
                foreach (var joint in new[] { shoulder, elbow, wrist })
                    kit.Sphere(Gold, joint, 0.23, sides: 6);
                kit.Cone(Silver, (-0.45, 1.1, -0.1), 0.03, 0.4, top: 0.13, sides: 6);
                kit.Cylinder(White, (-0.5, 0.18, -0.05), 0.25, 0.55, sides: 8);
                break;
        }
    }

    /// <summary>
    /// Draws one triangle and the same again turned by 180 degrees, which together make a zigzag.
    /// The points run from -0.5 to 0.5, so height is the full height and centre the middle. It is
    /// flat and faces south, so callers place it just in front of a surface.
    /// </summary>
    private static void Bolt(MeshKit kit, Xyz centre, double height)
    {
        foreach (var roll in new[] { 0, 180 })
        {
            using (kit.At(centre, roll: roll, scale: height))
                kit.Face(Lamplight, -Vector3.UnitZ, new(0.15f, 0.5f, 0), new(-0.28f, -0.07f, 0), new(0.04f, -0.07f, 0));
        }
    }
}
