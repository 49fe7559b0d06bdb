/*
 * Fills a MachineDesign with one of three paper presses. Each builder draws the fixed parts into
 * Body and registers moving ones through calls such as Strike, Spin and Wind, which take a
 * position in machine space and a callback that draws the part round its own origin. Grass enters
 * at negative x, is pressed near the middle and leaves as paper wound on a roll at positive x.
 * Positions are repeated between calls: RollStand and Wind must get the same axle and length, and
 * the places of a Line must match the presses above it.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Models.Machines.MachineDesign;
using static Gildfen.Content.Models.Machines.Workpieces;

namespace Gildfen.Content.Models.Machines;

/// <summary>Grass into paper: something heavy in the middle, and a roll that fills at the far end.</summary>
internal static class Presses
{
    public static void Screw(MachineDesign machine)
    {
        var kit = machine.Body;
        machine.Beats = 3;
        kit.Workbench(machine.Shade, -2, -0.7, depth: 0.9);
        machine.Line((-1.62, Bed, 0), 0.6, GrassBrick, GrassBrick);

        kit.Box(DarkWood, (0, 0, 0), (1.8, 0.16, 1.4));
        // The profile climbs the outside, crosses the rim and turns down inside, leaving the tub
        // open. The grass disc below closes it and is 0.01 wider than the inner wall, so no gap
        // shows.
        kit.Lathe(Wood, (0, 0.16, 0), 12, (0.56, 0), (0.66, 0.4), (0.62, 0.8), (0.53, 0.8), (0.53, 0.66));
        kit.Disc(Sprout, (0, 0.86, 0), 0.54, sides: 12);
        // The hoops follow the bulge of the tub and stand about 0.02 off it; a change to the tub's
        // profile needs the same change here.
        kit.Lathe(machine.Paint, default, 12, (0.6, 0.24), (0.635, 0.38));
        kit.Lathe(machine.Paint, default, 12, (0.665, 0.7), (0.65, 0.84));
        kit.Mirrored(() => kit.Box(machine.Paint, (0.76, 0.1, 0.18), (0.2, 1.5, 0.26)));
        kit.Box(machine.Paint, (0, 1.52, 0.1), (1.9, 0.24, 0.42), bevel: 0.06);
        machine.Move((0, 1.2, 0), Spindle, (part, time) =>
        {
            // One value drives both the drop and the turn, so the plate seems to follow its thread
            // and unwinds on the way up. At depth 1 the plate is at 0.9, just above the grass at
            // 0.86; at 0 it is back at its rest position.
            var depth = Clip.Hump(machine.Beat(time));
            part.LocalPosition = new Vector3(0, 1.2f - 0.3f * depth, 0);
            part.LocalRotation = Rotations.Yaw(200 * depth);
        });

        kit.Web(Sprout.Lighter(0.7f), 0.7, (0.55, 0.5), (1, 0.36), (1.6, 0.56));
        kit.RollStand(DarkWood, (1.6, 0.72, 0), 0.9);
        machine.Wind((1.6, 0.72, 0), 0.46, 0.9);
        kit.Drum(Gold, (0, 0.5, -0.7), 0.06, 0.2, sides: 6);
        kit.Cone(Silver, (0, 0, -0.8), 0.14, 0.28, top: 0.19);
        kit.Disc(Leaf, (0, 0.285, -0.8), 0.16, sides: 8);
    }

    public static void Hydraulic(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Conveyor(Silver, -2.25, 1.2);
        kit.Box(Charcoal, (-0.4, 0, 0), (1.7, 0.16, 1.8));
        kit.Box(machine.Paint, (-0.4, 0.12, 0), (1.5, 0.54, 1.62), bevel: 0.07);
        kit.Vents(machine.Shade, (-0.4, 0.4, -0.81), 0.8);
        // Moves the origin to the press, so that mirroring places the four columns round it and
        // not round x = 0. Strike comes after the scope and names -0.4 itself.
        using (kit.At((-0.4, 0, 0)))
        {
            kit.Mirrored(() => kit.BothSides(() => kit.Cylinder(Silver, (0.56, 0.6, 0.66), 0.08, 1.1, sides: 6)));
            kit.Mirrored(() => kit.Box(machine.Shade, (0.56, 1.6, 0), (0.26, 0.2, 1.56)));
            kit.Box(machine.Paint, (0, 1.62, 0.1), (1.44, 0.36, 0.72), bevel: 0.08);
            kit.Cylinder(White, (0, 1.96, 0.1), 0.3, 0.3, bevel: 0.08);
            kit.Dial((0, 1.8, -0.26), 0.17);
        }

        machine.Strike((-0.4, 1.2, 0), 0.4, part =>
        {
            part.StripedBar(Yellow, Ink, default, (0.9, 0.14, 1), 7);
            part.Taper(Steel, (0, 0.14, 0), (0.9, 0.14, 1), top: (0.5, 0.5));
            // The ram is long enough to stay in the crosshead: its top is at 2.1 when raised and
            // at 1.7 after the stroke of 0.4, still above the crosshead's underside at 1.62.
            part.Cylinder(Silver, (0, 0.2, 0.06), 0.16, 0.7, sides: 8);
        });
        kit.Barrel(machine.Shade, (0.72, 0.3, 0.72), scale: 0.75);
        kit.Block(Slate, (0.72, 0, 0.72), (0.4, 0.3, 0.4));
        kit.Pipe(Charcoal, 0.055, (-0.2, 2.1, 0.15), (0.72, 2.1, 0.72), (0.72, 0.95, 0.72));
        machine.Steam((-0.4, 2.2, 0.1));
        // Steps of 0.7 from -1.8 put the third place at -0.4, right under the press, which is
        // where the brick gives way to the mat.
        machine.Line((-1.8, Bed, 0), 0.7, GrassBrick, GrassBrick, GrassMat, PulpSheet);

        // With radius 0.19 the roller hangs 0.03 above the bed, just clear of the paper at 0.02.
        machine.Spin((0.98, Bed + 0.22, 0), -3, part => part.Roller(machine.Paint, White, 0.19, 1));
        kit.Web(White, 0.9, (0.95, Bed + 0.02), (1.75, Bed + 0.02));
        kit.RollStand(Slate, (1.75, 0.98, 0), 1.1);
        machine.Wind((1.75, 0.98, 0), 0.53, 1.1);
    }

    public static void SteamMill(MachineDesign machine)
    {
        var kit = machine.Body;
        machine.Beats = 3;
        machine.Plinth();
        Vat(machine);
        kit.Conveyor(White, -1, 1.2);
        kit.Box(machine.Paint, (0.05, 0.15, 0), (1.9, 0.42, 1.44), bevel: 0.07);
        kit.Box(machine.Paint, (0.05, 0.5, 0.68), (1.8, 1.1, 0.4), bevel: 0.07);
        kit.Rod(machine.Paint, (-0.85, 1.68, 0.52), (0.95, 1.68, 0.52), 0.4, sides: 10);
        foreach (var x in new[] { -0.85, 0.05, 0.95 })
            kit.Rod(Gold, (x - 0.04, 1.68, 0.52), (x + 0.04, 1.68, 0.52), 0.425, sides: 10);
        // The last point runs in to the axis and closes the chimney below its rim. Steam starts at
        // 2.25, between that floor at 2.2 and the rim at 2.29.
        kit.Lathe(Charcoal, (0.55, 1.95, 0.56), 8, (0.11, 0), (0.11, 0.2), (0.18, 0.34), (0.12, 0.34), (0, 0.25));
        machine.Steam((0.55, 2.25, 0.56));
        // The stamps are 0.78 apart, the step of the Line below, which starts under the first.
        // Change these numbers together, or the goods will stop beside the stamps.
        foreach (var x in new[] { -0.36, 0.42 })
        {
            kit.Cylinder(White, (x, 1.5, -0.05), 0.27, 0.5, bevel: 0.06);
            kit.Dome(Gold, (x, 2, -0.05), 0.19, 0.14);
            kit.Dial((x, 1.74, -0.3), 0.14);
            machine.Strike((x, 1.16, -0.05), 0.36, part =>
            {
                part.Box(Gold, default, (0.64, 0.17, 0.84));
                part.Cylinder(Silver, (0, 0.15, 0), 0.13, 0.62, sides: 8);
            });
        }

        machine.Spin((0.05, 0.62, -0.8), 2, part => part.Flywheel(Gold, White, 0.36));
        machine.Line((-0.36, Bed, 0), 0.78, GrassMat, PulpSheet);
        kit.Web(White, 0.9, (0.9, Bed + 0.02), (1.68, Bed + 0.02));
        kit.RollStand(Gold, (1.66, 1.06, 0), 1.3, floor: 0.15);
        machine.Wind((1.66, 1.06, 0), 0.62, 1.3);
    }

    /// <summary>
    /// Drawn from the underside of the plate upwards, so the position it is moved to is where it
    /// touches. Six stacked rings of 0.14 stand in for a thread and end at 0.94, the height of the
    /// handle.
    /// </summary>
    private static void Spindle(MeshKit kit)
    {
        kit.Cylinder(Steel, default, 0.48, 0.11, bevel: 0.03);
        for (var thread = 0; thread < 6; thread++)
            kit.Lathe(Silver, (0, 0.1 + 0.14 * thread, 0), 6, (0.07, 0), (0.125, 0.07), (0.07, 0.14));
        kit.Rod(DarkWood, (-0.6, 0.94, 0), (0.6, 0.94, 0), 0.055);
        kit.Mirrored(() => kit.Sphere(Red, (0.62, 0.94, 0), 0.12, sides: 6));
    }

    private static void Vat(MachineDesign machine)
    {
        var kit = machine.Body;
        Xyz at = (-1.55, 0.15, 0);
        kit.Lathe(machine.Paint, at, 12, (0.6, 0), (0.7, 0.2), (0.7, 0.6), (0.6, 0.6));
        // The liquid is drawn into Lights so that it glows, and its profile ends on the axis to
        // give it a surface.
        machine.Lights.Lathe(Sprout, at, 12, (0.63, 0.6), (0.63, 1.25), (0, 1.25));
        kit.Lathe(Gold, at, 12, (0.64, 1.2), (0.71, 1.24), (0.71, 1.38), (0.58, 1.38), (0.58, 1.24));
        kit.Lathe(Gold, at, 12, (0.71, 0.54), (0.71, 0.64), (0.62, 0.66));
        using (kit.At(at))
            kit.Around(6, () => kit.Block(White, (0, 0.6, 0.64), (0.11, 0.64, 0.07)));
        // Takes machine space, unlike the scope above, so the height already includes the plinth.
        // The shaft starts 0.04 below the liquid's surface at 1.4, and the paddles reach 0.53,
        // inside the collar's 0.58.
        machine.Twirl((at.X, 1.36, 0), 1, part =>
        {
            part.Cylinder(Silver, default, 0.07, 0.44, sides: 6);
            part.Dome(Gold, (0, 0.42, 0), 0.14, 0.12, sides: 6);
            part.Around(3, () => part.Block(White, (0, 0, 0.28), (0.06, 0.2, 0.5)));
            // Half of the 120 degrees between paddles, so the bricks float in the gaps.
            using var between = part.At(default, yaw: 60);
            part.Around(3, () => part.Add(GrassBrick.Value, (0, -0.06, 0.33), yaw: 20, scale: 0.6));
        });
    }
}
