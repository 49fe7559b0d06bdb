/*
 * Fills a MachineDesign with one of three printing machines. Each builder puts a spinning
 * PaperRoll on a stand at negative x, leads a Web from the top of it to the rollers, and starts a
 * SteadyLine of printed sheets where the paper comes out towards positive x. Fixed parts go to
 * Body, glowing ones to Lights, and moving ones are registered with a position and a drawing
 * callback. Offset and Rotary repeat one unit for each of the Inks, spaced by its index.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Models.Machines.MachineDesign;
using static Gildfen.Content.Models.Machines.Workpieces;

namespace Gildfen.Content.Models.Machines;

/// <summary>Rolls into sheets: a fat roll of paper at one end, and rollers and ink in the middle.</summary>
internal static class Printers
{
    /// <summary>
    /// The order runs from negative to positive x. Housings, spacing and the reversed middle roller
    /// are all laid out for three entries; a fourth in Offset would stand at x = 0.81, beyond the
    /// body's end at 0.65.
    /// </summary>
    private static readonly Color[] Inks = [Cyan, Pink, Yellow];

    public static void Mangle(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Workbench(machine.Shade, -1.1, 1.9);
        kit.RollStand(DarkWood, (-1.6, 0.85, 0), 0.9);
        machine.Spin((-1.6, 0.85, 0), 1, part => part.PaperRoll(0.42, 0.9));
        // Leaves the roll just under its top, which is at 0.85 + 0.42 = 1.27, so the sheet seems
        // to unwind from it. A new roll size needs a new first point.
        kit.Web(White, 0.8, (-1.5, 1.26), (-0.7, Bed + 0.03), (-0.2, Bed + 0.03));

        kit.BothSides(() => kit.Profile(machine.Paint, (-0.25, Bed, 0.54), 0.16, (-0.52, 0), (-0.24, 0.92), (0.24, 0.92), (0.52, 0)));
        kit.Box(machine.Paint, (-0.25, 1.56, 0), (0.36, 0.14, 1.28));
        kit.Funnel(Silver, Banknote.Darker(0.2f), (-0.25, 1.66, 0.12), 0.28, 0.36);
        // Radius 0.36 at 0.4 above the bed leaves 0.04, enough for the paper that passes at 0.03.
        machine.Spin((-0.2, Bed + 0.4, 0), -2, part => part.Roller(Banknote, Cream, 0.36, 0.9));
        machine.Spin((-0.25, 1.1, -0.72), 2, part => part.Flywheel(Charcoal, Yellow, 0.46));
        machine.SteadyLine((0.2, Bed, 0), 0.64, PrintedSheet, PrintedSheet, PrintedSheet);

        kit.Cylinder(Silver, (0.9, 0, -0.72), 0.17, 0.3, sides: 8);
        kit.Disc(Banknote.Darker(0.2f), (0.9, 0.305, -0.72), 0.14, sides: 8);
        // A spill on the ground, raised by 0.004 so that it does not share a plane with the floor
        // at 0.
        kit.Disc(Banknote.Darker(0.2f), (0.58, 0.004, -0.78), 0.19, sides: 7);
    }

    public static void Offset(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Conveyor(Silver, 0.4, 2.25);
        kit.RollStand(Slate, (-1.75, 0.9, 0), 1.1);
        machine.Spin((-1.75, 0.9, 0), 1, part => part.PaperRoll(0.5, 1.1));
        kit.Web(White, 1, (-1.75, 1.39), (-1, 1.3));

        kit.Box(Charcoal, (-0.25, 0, 0), (1.95, 0.22, 1.66));
        kit.Box(machine.Paint, (-0.25, 0.18, 0), (1.8, 1.1, 1.5), bevel: 0.1);
        // A dark opening 0.005 in front of the body's end at 0.65. The line of sheets starts at
        // 0.68, so they seem to come out of it.
        kit.Panel(Ink, (0.655, Bed + 0.14, 0), 1, 0.3, yaw: 90);
        kit.BothSides(() => kit.Profile(machine.Paint, (-0.25, 1.15, 0.66), 0.18, (-0.9, 0), (-0.78, 0.36), (0.78, 0.36), (0.9, 0)));
        // Lies just above the body's top at 1.28. The rollers reach down to 1.21, so they look
        // sunk into a dark well.
        kit.Patch(Ink, (-0.25, 1.285, 0), 1.6, 1.14);
        kit.Box(White, (-0.25, 1.2, 0.66), (1.7, 0.62, 0.34), bevel: 0.07);
        foreach (var (index, ink) in Inks.Index())
        {
            var x = -0.78 + 0.53 * index;
            // Rollers 0.5 across stand 0.53 apart without touching, and the middle one turns
            // against its neighbours.
            machine.Spin((x, 1.46, -0.04), index == 1 ? 3 : -3, part => part.Roller(ink, ink.Lighter(0.7f), 0.25, 1.04));
            // Bottles start 0.08 below the top of the white box at 1.82, so a shift of 0.06 up
            // never lifts them clear of it. The middle one moves against the others.
            machine.Shuttle((x, 1.74, 0.64), (0, index == 1 ? 0.06 : -0.06, 0), part => InkBottle(part, ink));
        }

        kit.Block(White, (-0.25, 1.02, -0.75), (1.6, 0.09, 0.03));
        kit.Vents(machine.Shade, (0.28, 0.56, -0.75), 0.44, 4);
        machine.ControlDesk(White, (-0.6, 0.72, -0.79));
        machine.SteadyLine((0.68, Bed, 0), 0.62, PrintedSheet, PrintedSheet, PrintedSheet);
    }

    public static void Rotary(MachineDesign machine)
    {
        var kit = machine.Body;
        machine.Beats = 3;
        machine.Plinth();
        kit.Conveyor(White, 0.9, 2.26);
        kit.RollStand(Gold, (-1.78, 0.72, 0), 1.2, floor: 0.15);
        machine.Spin((-1.78, 0.72, 0), 1, part => part.PaperRoll(0.48, 1.2));
        // The upper roll clears the lower by 0.04: its underside is at 1.24 and the other's top at
        // 1.2. Its shorter stand fits between the trestles of the first.
        kit.RollStand(machine.Shade, (-1.72, 1.62, 0), 1, floor: 0.15);
        machine.Spin((-1.72, 1.62, 0), 1, part => part.PaperRoll(0.38, 1));
        kit.Web(White, 0.9, (-1.66, 1.99), (-1.2, 1.8), (-0.9, 1.8));

        kit.Box(White, (-0.05, 0.15, 0), (2.4, 0.5, 1.46), bevel: 0.08);
        kit.Block(Gold, (-0.05, 0.5, 0), (2.42, 0.06, 1.48));
        foreach (var (index, ink) in Inks.Index())
        {
            var x = -0.85 + 0.8 * index;
            kit.Box(machine.Paint, (x, 0.6, 0), (0.7, 1.14, 1.3), bevel: 0.09);
            kit.Drum(Gold, (x, 1.12, -0.64), 0.33, 0.08, sides: 12);
            // Only the front of this short roller shows. It sits inside the gold ring and stands
            // out 0.05 beyond it.
            machine.Spin((x, 1.12, -0.68), index == 1 ? -2 : 2, part => part.Roller(ink, White, 0.27, 0.1));
            machine.Spin((x, 1.8, -0.2), 2, part => part.Roller(index == 2 ? Banknote : White, ink, 0.23, 0.7));
            kit.Lathe(Gold, (x, 1.7, 0.42), 8, (0.26, 0), (0.26, 0.08), (0, 0.08));
            // The glowing tank fills the space from the gold foot's top at 1.78 to the dome at
            // 2.12, so its height is tied to both.
            machine.Lights.Cylinder(ink, (x, 1.78, 0.42), 0.21, 0.34, sides: 8);
            kit.Dome(Gold, (x, 2.12, 0.42), 0.25, 0.16);
            machine.Lights.Panel(ink.Lighter(0.3f), (x, 0.34, -0.735), 0.46, 0.1, yaw: 180);
        }

        // Covers the end of the last housing, at 0.75 + 0.35 = 1.1, where the line of sheets
        // begins before passing through the hoop.
        kit.Panel(Ink, (1.105, Bed + 0.16, 0), 0.96, 0.3, yaw: 90);
        machine.Hoop(Orange.Lighter(0.4f), 1.6, 0.68);
        machine.SteadyLine((1.1, Bed, 0), 0.6, PrintedSheet, PrintedSheet);
    }

    private static void InkBottle(MeshKit kit, Color ink)
    {
        // The neck is left open at radius 0.08; the cap is wider and starts 0.01 lower, which
        // hides the hole.
        kit.Lathe(ink, default, 8, (0.17, 0), (0.17, 0.32), (0.08, 0.4));
        kit.Cylinder(Charcoal, (0, 0.39, 0), 0.09, 0.08, sides: 6);
    }
}
