/*
 * Builds three machines that turn paper into stamped documents and passports, by filling in the
 * MachineDesign they receive. Still shapes go to its Body and Lights at once; stamps, springs,
 * keys and pens become parts whose poses are worked out from the cycle time. Feed moves the pages
 * first and Blow then drives the tools, so page and tool meet only if their x positions agree. The
 * private methods model the shared and moving parts with the pivot at the origin, which is the
 * foot of the stamp and the nib of the quill.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Tweening;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Models.Machines.MachineDesign;
using static Gildfen.Content.Models.Machines.Workpieces;

namespace Gildfen.Content.Models.Machines;

/// <summary>Paper and ink into documents: office things grown huge, and always a stamp.</summary>
internal static class DocumentMakers
{
    public static void StampDesk(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Workbench(machine.Shade, -1.85, 1.85, depth: 1.4);
        kit.Mirrored(() => kit.Drawers(machine.Paint, (1.3, 0, 0), (0.9, 0.58, 1.34), 2));
        kit.Block(machine.Shade, (0, Bed, -0.2), (3.4, 0.012, 0.84));
        kit.Cylinder(Charcoal, (0, Bed, 0.52), 0.17, 0.1, sides: 8);
        kit.Pipe(Steel, 0.06, (0, Bed, 0.52), (0, 2.1, 0.52), (0, 2.1, -0.2));
        kit.Sphere(Steel, (0, 2.1, -0.2), 0.09, sides: 5);
        // The spring hangs from its pivot and is 4 * 0.25 = 1 long before scaling. It stretches
        // from 0.2 to 0.62, the same 0.42 that the stamp drops, so its end stays 0.05 inside the
        // handle's top, at 1.95 when raised. Change both distances together.
        machine.Move(
            (0, 2.1, -0.2),
            part =>
            {
                for (var coil = 0; coil < 4; coil++)
                    part.Lathe(Silver, (0, -0.25 * (coil + 1), 0), 6, (0.02, 0), (0.1, 0.125), (0.02, 0.25));
            },
            (part, time) => part.LocalScale = new Vector3(1, 0.2f + 0.42f * machine.Blow(time), 1));
        machine.Strike((0, 1.17, -0.2), 0.42, part => Stamp(part, machine.Paint, Cream));
        machine.Line((-1.36, Bed + 0.012, -0.2), 0.68, BlankPage, WrittenPage, StampedPage, StampedPage, Passport);

        kit.Add(Goods.MeshOf("paper"), (-1.45, Bed, 0.45), scale: 0.9);
        kit.Add(Goods.MeshOf("printer_ink"), (-0.75, Bed, 0.47), scale: 0.85);
        kit.Cylinder(Gold, (1.2, Bed, 0.48), 0.16, 0.05, sides: 8);
        kit.Rod(Gold, (1.2, Bed, 0.48), (1.2, 1.25, 0.48), 0.035);
        kit.Rod(DarkLeaf, (0.9, 1.28, 0.42), (1.5, 1.28, 0.42), 0.14);
    }

    public static void Typewriter(MachineDesign machine)
    {
        const double Middle = -0.75;
        var kit = machine.Body;
        kit.Conveyor(Silver, 0.2, 2.25, width: 0.9);
        kit.Box(Charcoal, (Middle, 0, 0), (2.3, 0.16, 1.9));
        using (kit.At((Middle, 0.12, 0)))
        {
            kit.Prism(machine.Paint, default, 2.16, 0.07, (-0.9, 0), (-0.9, 0.24), (0.1, 0.74), (0.2, 1.1), (0.85, 1.1), (0.85, 0));
            kit.Mirrored(() => kit.Cylinder(Ink, (0.72, 1.1, 0.34), 0.17, 0.05, sides: 8));
            // Matches the front of the housing, which rises 0.5 over a run of 1, or 26.6 degrees.
            // The middle of that slope is at height 0.49, and the extra 0.005 keeps the dark patch
            // clear of it.
            using var slope = kit.At((0, 0.495, -0.4), pitch: -26.6);
            kit.Patch(Ink, default, 1.9, 0.98);
            kit.Box(Cream, (0, 0, -0.37), (1.1, 0.09, 0.15), bevel: 0.03);
        }

        // The reach is -0.04 for one half and 0.04 for the other, so they move in opposition. The
        // height 0.615 is the slope's 0.495 plus the 0.12 of the frame it was built in.
        foreach (var half in new[] { 0, 1 })
            machine.Shuttle((Middle, 0.615, -0.4), (0, 0.08 * half - 0.04, 0), part => Keys(part, half), swingsPerBeat: 3);
        machine.Move((Middle, 1.38, 0.56), Carriage, (part, time) =>
        {
            // Runs steadily to 1 over the first 0.8 of a beat, then returns by its end, so the
            // next beat starts from the same place.
            var along = Clip.Phase(machine.Beat(time), 0, 0.8f, Ease.Linear) - Clip.Phase(machine.Beat(time), 0.82f, 1);
            // Replaces the whole position, so the height and depth given to Move are repeated here
            // and must be kept equal. The carriage travels from x = -0.45 to -1.05.
            part.LocalPosition = new Vector3((float)Middle + 0.3f - 0.6f * along, 1.38f, 0.56f);
        });

        kit.Box(machine.Paint, (1.3, 0, 0.72), (0.44, 1.7, 0.34), bevel: 0.07);
        machine.Beacon(Yellow, (1.3, 1.7, 0.72));
        machine.Strike((1.3, 1.12, 0), 0.38, part =>
        {
            Stamp(part, Red, Wood);
            // The bar reaches back to z = 0.62, inside the column whose front is at 0.55, so it
            // stays joined as the stamp slides.
            part.Block(Silver, (0, 0.32, 0.32), (0.13, 0.11, 0.6));
        });
        // Pages appear at 0.66 - 0.4 * 0.64 = 0.40, right at the edge of the typewriter's base,
        // and get their stamp at 1.3.
        machine.Line((0.66, Bed, 0), 0.64, WrittenPage, StampedPage, Passport);
    }

    public static void Ministry(MachineDesign machine)
    {
        var kit = machine.Body;
        machine.Beats = 3;
        machine.Plinth();
        kit.Conveyor(White, -2.26, 2.26, width: 0.86);
        kit.Box(Silver, (0, 0.15, 0), (2.1, 0.16, 1.76), bevel: 0.03);
        kit.Box(White, (0, 0.3, 0), (1.9, 0.16, 1.56), bevel: 0.03);
        kit.Block(machine.Paint, (0, 0.45, 0.05), (1.56, 0.95, 1.1));
        kit.Panel(Ink, (0.785, Bed + 0.18, 0), 0.8, 0.36, yaw: 90);
        for (var column = 0; column < 4; column++)
        {
            var x = 0.5 * column - 0.75;
            kit.Cylinder(White, (x, 0.45, -0.65), 0.095, 0.9, sides: 6);
            kit.Block(Gold, (x, 0.45, -0.65), (0.22, 0.07, 0.22));
            // Four columns leave three gaps, so the first column gets no window; the others light
            // the gap to their west, at -0.5, 0 and 0.5.
            if (column > 0)
                machine.Lights.Panel(Lamplight, (x - 0.25, 0.82, -0.505), 0.2, 0.5, yaw: 180);
        }

        kit.Box(Gold, (0, 1.33, 0), (1.86, 0.09, 1.5), bevel: 0.02);
        kit.Profile(White, (0, 1.42, 0), 1.48, (-0.92, 0), (0, 0.42), (0.92, 0));
        kit.Mirrored(() => kit.Profile(machine.Paint, (0, 1.42, 0.04), 1.46, (0, 0.42), (0, 0.5), (1, 0.04), (1, -0.04)));
        machine.Spin((0, 1.59, -0.74), 1, part => part.Gear(Gold, 0.16));
        kit.Cylinder(White, (0, 1.7, 0.2), 0.36, 0.26);
        kit.Dome(Gold, (0, 1.96, 0.2), 0.39, 0.33, sides: 10);

        kit.Cylinder(Gold, (-1.9, 0.15, 0.68), 0.24, 0.55, sides: 8);
        kit.Add(Goods.MeshOf("printer_ink"), (-1.9, 0.7, 0.68), scale: 1.1);
        machine.Move((-1.4, Bed + 0.05, 0), part => Quill(part, machine.Paint), (part, time) =>
        {
            // Serves as both depth and strength of the scribble, so the pen is still whenever it
            // is raised and starts and stops without a jerk.
            var pressure = machine.Blow(time);
            var scribble = new Vector3(Clip.Wave(machine.Beat(time), 6), 0, Clip.Wave(machine.Beat(time), 2));
            // The nib sinks from 0.95 to 0.75, just over the bed, and strays at most 0.14 to each
            // side.
            part.LocalPosition = new Vector3(-1.4f, (float)Bed + 0.25f - 0.2f * pressure, 0) + 0.14f * pressure * scribble;
            part.LocalRotation = Rotations.Euler(14, 0, 14 + 7 * pressure * scribble.X);
        });

        kit.Box(White, (1.45, 0.15, 0.68), (0.36, 1.7, 0.34), bevel: 0.07);
        kit.Sphere(Gold, (1.45, 1.98, 0.68), 0.16, sides: 6);
        machine.Strike((1.45, 1.15, 0), 0.36, part =>
        {
            Stamp(part, machine.Paint, Gold);
            part.Block(Gold, (0, 0.32, 0.3), (0.13, 0.11, 0.56));
        });
        // This line ends and the next begins inside the building, at x = -0.56 and 0.65, so the
        // swap from written to stamped pages is out of sight. The quill is at the second station,
        // -1.4.
        machine.Line((-2, Bed, 0), 0.6, BlankPage, WrittenPage, WrittenPage);
        machine.Line((0.88, Bed, 0), 0.57, StampedPage, Passport, Passport);
    }

    private static void Stamp(MeshKit kit, Color handle, Color block)
    {
        kit.Block(Red.Darker(0.2f), default, (0.54, 0.05, 0.5));
        kit.Box(block, (0, 0.05, 0), (0.64, 0.17, 0.6));
        kit.Lathe(handle, (0, 0.22, 0), 8, (0.2, 0), (0.09, 0.1), (0.09, 0.22), (0.22, 0.34), (0.22, 0.46), (0.12, 0.55), (0, 0.56));
    }

    // Every other key, so that the two halves can bob against each other.
    private static void Keys(MeshKit kit, int half)
    {
        using var slope = kit.At(default, pitch: -26.6);
        // Keys count along three rows of seven from the back: key 8 is the second of the middle
        // row. Their feet start 0.04 below the slope, so that a key lifted by 0.04 still shows no
        // gap.
        for (var key = half; key < 21; key += 2)
            kit.Cylinder(key == 6 ? Red : White, (0.245 * (key % 7 - 3) + 0.06 * (key / 7 - 1), -0.04, 0.34 - 0.23 * (key / 7)), 0.095,
                0.13, sides: 6);
    }

    private static void Carriage(MeshKit kit)
    {
        kit.Rod(Ink, (-0.95, 0, 0), (0.95, 0, 0), 0.18, sides: 8);
        kit.Mirrored(() => kit.Rod(Gold, (0.95, 0, 0), (1.12, 0, 0), 0.14, sides: 8));
        kit.Pipe(Silver, 0.035, (-1, 0.1, 0), (-1.1, 0.3, -0.1), (-1.1, 0.3, -0.45));
        // The stretch applies within the tilted frame, so the sheet grows along its own width and
        // length.
        using (kit.At((0, 0.42, 0.02), pitch: -65))
        using (kit.Stretched((2.4, 1, 1.4)))
            kit.Add(WrittenPage.Value);
    }

    private static void Quill(MeshKit kit, Color tip)
    {
        kit.Cone(Gold, default, 0.01, 0.28, top: 0.06, sides: 5);
        kit.Profile(White, (0, 0.26, 0), 0.06, (0, 0), (-0.2, 0.35), (-0.23, 0.7), (0.21, 0.7), (0.15, 0.3));
        // Starts 0.02 below the top of the white feather, at 0.26 + 0.70 = 0.96, so the two
        // overlap.
        kit.Profile(tip, (0, 0.94, 0), 0.06, (-0.23, 0), (-0.08, 0.42), (0.21, 0));
        kit.Rod(Gold, (0, 0.2, -0.03), (-0.04, 1.1, -0.03), 0.022, sides: 4);
    }
}
