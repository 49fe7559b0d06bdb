/*
 * Builds three machines that cut printed sheets into bills by filling in the MachineDesign passed
 * to them. Fixed shapes are added to its Body, while blades are registered as swinging, striking
 * or spinning parts whose poses are worked out later from the cycle time. Every line of goods has
 * five stations, and the sheet turns into loose bills at the third as the blow lands. Moving a
 * blade or changing a line's start or pitch therefore means checking the other. Saw and Offcuts
 * supply shapes only and know nothing of the motion.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Models.Machines.MachineDesign;
using static Gildfen.Content.Models.Machines.Workpieces;

namespace Gildfen.Content.Models.Machines;

/// <summary>Sheets into bills: bare blades over a long table.</summary>
internal static class Cutters
{
    /// <summary>
    /// The pale tone also tells the scissors' two blades apart, as the other one is plain Silver.
    /// </summary>
    private static readonly Color Blade = Silver.Lighter(0.35f);

    public static void Scissors(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Workbench(machine.Shade, -1.85, 1.85);
        kit.Block(Slate, (0, Bed, 0), (1.1, 0.012, 1.05));
        kit.Taper(DarkWood, (0, 0, 0.72), (0.5, 1.7, 0.24), top: (0.24, 0.2));
        kit.Drum(Charcoal, (0, 1.54, 0.3), 0.07, 0.8, sides: 6);
        kit.Drum(Gold, (0, 1.54, -0.1), 0.1, 0.08, sides: 8);
        foreach (var side in new[] { -1, 1 })
        {
            // Both the angles and the shape flip with side, so the blades open opposite ways. The
            // offset of 0.04 in z keeps them in separate planes where they cross. At 2 degrees the
            // tips stand at about 1.54 - 0.82 = 0.72, just above the plate's top at 0.712.
            machine.Swing((0, 1.54, 0.04 * side), Vector3.UnitZ, 30 * side, 2 * side, part =>
            {
                // Stretching x by -1 mirrors the blade, handle and ring together, and by 1 leaves
                // them as they are.
                using var mirrored = part.Stretched((side, 1, 1));
                part.Profile(
                    side < 0 ? Blade : Silver, default, 0.07, (-0.05, 0.2), (0.13, 0.08), (0.17, -0.35), (0, -0.82), (-0.07, -0.1));
                part.Beam(machine.Paint, (0, 0.1, 0), (-0.14, 0.28, 0), 0.13);
                using var ring = part.OnFront((-0.25, 0.44, 0));
                part.Torus(machine.Paint, default, 0.21, 0.07, sides: 10, tubeSides: 4);
            });
        }

        // Raised by 0.012, the thickness of the slate plate, so that goods slide over it and not
        // through it. The third station is at -1.36 + 2 * 0.68 = 0, between the blades.
        machine.Line((-1.36, Bed + 0.012, 0), 0.68, PrintedSheet, PrintedSheet, LooseBills, LooseBills, BandedBills);
        kit.Carton((-0.9, 0, -0.74), 0.5, yaw: 8);
        Offcuts(kit, 0.1);
    }

    public static void Guillotine(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Conveyor(Silver, -2.2, 2.2);
        kit.Box(Charcoal, default, (2.1, 0.16, 1.7));
        kit.Box(machine.Paint, (0, 0.12, 0), (1.9, 0.54, 1.5), bevel: 0.07);
        kit.StripedBar(Yellow, Ink, (0, 0.42, -0.75), (1.3, 0.14, 0.03), 9);
        kit.Mirrored(() =>
        {
            kit.BothSides(() => kit.Box(machine.Paint, (0.78, 0.6, 0.62), (0.28, 0.72, 0.24)));
            using (kit.At((0.78, 1.24, 0)))
                kit.Prism(
                    machine.Paint, default, 0.28, 0.04, (-0.74, 0), (-0.74, 0.12), (-0.16, 0.42), (0.16, 0.42), (0.74, 0.12), (0.74, 0));
            kit.Box(machine.Shade, (0.78, 1.5, 0), (0.22, 0.5, 0.26));
        });
        kit.Box(machine.Paint, (0, 1.88, 0.08), (2, 0.2, 0.36), bevel: 0.06);
        machine.Beacon(Yellow, (0, 2.08, 0.08));
        // The cutting edge slants. At the bottom of the stroke its low end is at 1.14 - 0.02 -
        // 0.46 = 0.66, under the bed at 0.7, while the high end stops at 0.90.
        machine.Strike((0, 1.14, -0.04), 0.46, part =>
        {
            part.Profile(Steel, default, 0.06, (-0.64, 0.3), (-0.64, 0.6), (0.64, 0.6), (0.64, 0.06));
            // Thicker than the steel and set slightly forward, so the bright edge stands proud of
            // it at the front.
            part.Profile(White, (0, 0, -0.005), 0.07, (-0.64, 0.22), (-0.64, 0.36), (0.64, 0.12), (0.64, -0.02));
            part.StripedBar(Yellow, Ink, (0, 0.56, 0), (1.3, 0.17, 0.16), 7);
            part.Block(Silver, (0, 0.7, 0.08), (0.1, 0.42, 0.08));
        });
        machine.Spin((-0.78, 0.98, -0.76), 2, part => part.Gear(Yellow, 0.27));
        machine.ControlDesk(machine.Paint, (1.55, 0.66, -0.79));
        machine.Line((-1.5, Bed, 0), 0.75, PrintedSheet, PrintedSheet, LooseBills, BandedBills, BandedBills);
        Offcuts(kit, -1.5);
    }

    public static void Sawmill(MachineDesign machine)
    {
        var kit = machine.Body;
        machine.Beats = 3;
        machine.Plinth();
        kit.Conveyor(White, -2.26, 2.26);
        kit.Box(machine.Paint, (-0.35, 0.15, 0), (3, 0.42, 1.44), bevel: 0.07);
        kit.Block(Gold, (-0.35, 0.44, 0), (3.02, 0.05, 1.46));
        kit.Profile(machine.Paint, (-0.75, 0.5, 0.66), 0.42, (-1.25, 0), (-1.25, 1), (-0.85, 1.5), (0.85, 1.5), (1.25, 1), (1.25, 0));
        kit.Box(Gold, (-0.75, 1.98, 0.66), (1.74, 0.08, 0.46), bevel: 0.03);
        foreach (var (x, z) in new[] { (-1.34, 0.14), (-0.2, -0.14) })
        {
            // Teeth reach 0.65 from the axle, so the lowest point is 1.32 - 0.65 = 0.67, just
            // under the bed.
            machine.Spin((x, 1.32, z), 4, Saw);
            // Centre and length both depend on z so that each axle starts 0.03 behind its saw and
            // ends at 0.47, inside the housing: for z = 0.14 it runs from 0.17 to 0.47.
            kit.Drum(White, (x, 1.32, 0.25 + z / 2), 0.2, 0.44 - z, sides: 8);
            // Halving x draws the beacons together, to -1.03 and -0.46, on top of the housing
            // centred at -0.75.
            machine.Beacon(Screen, (x / 2 - 0.36, 2.06, 0.66));
        }

        kit.Box(White, (0.95, 0.15, 0.7), (0.46, 1.8, 0.36), bevel: 0.08);
        kit.Box(White, (0.95, 1.78, 0.3), (0.5, 0.3, 1.1), bevel: 0.09);
        kit.Box(machine.Paint, (0.95, 2.04, 0.3), (0.26, 0.1, 0.86), bevel: 0.04);
        kit.Lathe(Gold, (0.95, 1.38, -0.04), 8, (0.05, 0), (0.17, 0.2), (0.17, 0.42));
        machine.Lights.Panel(Pink, (0.95, 1.93, -0.255), 0.26, 0.1, yaw: 180);
        // Stands at the fourth station, -1.75 + 3 * 0.9 = 0.95, right under the gold nozzle, and
        // shows only during the blow.
        machine.Flash((0.95, Bed, -0.04), part =>
        {
            part.Cylinder(Pink.Lighter(0.2f), default, 0.05, 0.7, sides: 5);
            part.Around(6, () => part.Beam(Lamplight, (0, 0.12, 0.1), (0, 0.34, 0.36), 0.04));
        });
        machine.Hoop(Screen, 1.6, 0.68);
        machine.ControlDesk(White, (-1.6, 0.64, -0.79));
        machine.Line((-1.75, Bed, 0), 0.9, PrintedSheet, PrintedSheet, LooseBills, LooseBills, BandedBills);
    }

    private static void Saw(MeshKit kit)
    {
        // Lays the upright axis of the shapes below towards the front, so the saw is modelled flat
        // but turns about z.
        using var front = kit.OnFront(default);
        kit.Cylinder(Blade, default, 0.5, 0.05, sides: 12);
        // The roots at radius 0.47 and height 0.04 are sunk in the disc, which is 0.5 wide and
        // 0.05 thick, so no gap shows between tooth and blade.
        kit.Around(12, () => kit.Face(Steel, Vector3.UnitY, new(-0.13f, 0.04f, 0.47f), new(0.13f, 0.04f, 0.65f), new(0.13f, 0.04f, 0.47f)));
        kit.Around(3, () => kit.Disc(Slate, (0, 0.055, 0.33), 0.07, sides: 6));
        kit.Cylinder(Gold, default, 0.19, 0.12, sides: 6, bevel: 0.04);
    }

    private static void Offcuts(MeshKit kit, double x)
    {
        for (var i = 0; i < 7; i++)
        {
            // Each strip lies 0.001 above the last, so overlapping strips do not flicker. The
            // remainder i * 2 % 3 runs 0, 2, 1 and scatters them over three rows; strip 3 lies at
            // x itself.
            using (kit.At((x + 0.14 * i - 0.42, 0.004 + 0.001 * i, -0.74 - 0.06 * (i * 2 % 3)), yaw: 67 * i))
                kit.Patch(i % 2 == 0 ? White : Banknote, default, 0.24, 0.06);
        }
    }
}
