/*
 * Builds three machines that turn plastic into cards by filling the MachineDesign they are given.
 * Still shapes go into its Body, glowing ones into Lights, and moving ones are registered with a
 * model and a pose. The model callbacks run at once, but the poses run later for a time from 0 to
 * 1, so all tools follow the same beat. Goods change their look as the tools strike, which means
 * that a tool must stand at the station where the look changes. The private methods model parts
 * round a pivot at their origin.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Models.Machines.MachineDesign;
using static Gildfen.Content.Models.Machines.Workpieces;

namespace Gildfen.Content.Models.Machines;

/// <summary>Plastic into cards. Each has a card far too big for any wallet somewhere about it.</summary>
internal static class CardMakers
{
    /// <summary>
    /// Both users pick a colour with i % 3, so a shorter array would fail and a fourth colour would
    /// go unused.
    /// </summary>
    private static readonly Color[] Plastics = [Pink, Yellow, Cyan];

    public static void WaffleIron(MachineDesign machine)
    {
        var kit = machine.Body;
        kit.Workbench(machine.Shade, -1.85, 1.85);
        kit.Box(machine.Paint, (0, 0.36, 0), (1.36, 0.33, 1.36), bevel: 0.08);
        kit.Block(Charcoal, (0, 0.66, 0), (1.1, 0.05, 1));
        kit.Rod(Silver, (-0.55, 0.82, 0.56), (0.55, 0.82, 0.56), 0.1);
        kit.Dial((-0.3, 0.52, -0.68), 0.11);
        machine.Lights.Panel(Orange, (0.25, 0.52, -0.685), 0.4, 0.08, yaw: 180);
        // The lid is modelled shut, with its hinge at the origin and its body towards the front.
        // It rests open at 100 degrees, a little past upright, and reaches 0 when the blow lands.
        machine.Swing((0, 0.86, 0.56), Vector3.UnitX, 100, 0, part =>
        {
            part.Box(machine.Paint, (0, -0.04, -0.54), (1.36, 0.22, 1.04), bevel: 0.09);
            part.Pipe(Charcoal, 0.045, (-0.3, 0.08, -1), (-0.3, 0.08, -1.26), (0.3, 0.08, -1.26), (0.3, 0.08, -1));
            using (part.At((0, 0.1, -0.54), scale: 1.6))
                Card(part, Silver, Gold);
            // Turned upside down under the lid, this card faces the front while the lid stands
            // open.
            using (part.At((0, 0.04, -0.54), pitch: 180, scale: 1.9))
                Card(part, Blue, Yellow);
        });
        machine.Steam((0.75, 0.9, 0.3));
        // The third station is at -1.44 + 2 * 0.72 = 0, inside the iron, and the third look is the
        // first card. The slab thus changes while the lid is shut over it.
        machine.Line((-1.44, Bed + 0.01, -0.05), 0.72, PlasticSlab, PlasticSlab, BlueCard, BlueCard, BlueCard);

        kit.Lathe(Orange, (-1.2, 0, 0.78), 8, (0.21, 0), (0.21, 0.9), (0.08, 1.06), (0.08, 1.16), (0, 1.16));
        kit.Pipe(Charcoal, 0.035, (-1.2, 1.12, 0.78), (-0.85, 1.16, 0.7), (-0.55, 0.8, 0.6));
        kit.Add(Goods.MeshOf("plastic"), (-1.2, 0, -0.7), scale: 0.85);
    }

    public static void Carousel(MachineDesign machine)
    {
        const double Middle = -0.3;
        var kit = machine.Body;
        kit.Box(Charcoal, (-1.68, 0, 0), (1.16, 0.16, 1.3));
        kit.Box(machine.Paint, (-1.68, 0.12, 0), (1.02, 0.95, 1.14), bevel: 0.09);
        kit.Vents(machine.Shade, (-1.68, 0.42, -0.57), 0.6);
        machine.Lights.Panel(Orange, (-1.68, 0.8, -0.575), 0.6, 0.16, yaw: 180);
        kit.Funnel(White, Pink.Darker(0.2f), (-1.68, 1.05, 0), 0.54, 0.75);
        machine.Twirl((-1.68, 1.8, 0), 1, part =>
        {
            for (var i = 0; i < 9; i++)
            {
                // Steps of 137 degrees keep neighbouring balls apart while radius and depth grow:
                // ball 8 sits at 1096 - 3 * 360 = 16 degrees, radius 0.348.
                using (part.At(default, yaw: 137 * i))
                    part.Sphere(Plastics[i % 3], (0, 0.1 - 0.012 * i, 0.06 + 0.036 * i), 0.13, sides: 5);
            }
        });
        kit.Pipe(Silver, 0.08, (-1.2, 0.98, 0), (-0.92, 0.98, 0), (-0.92, 0.84, 0));

        kit.Lathe(machine.Paint, (Middle, 0, 0), 12, (0.7, 0), (0.7, 0.2), (0.92, 0.44), (0.92, 0.62), (0, 0.62));
        // Feed makes the table turn a quarter and then wait for the strike. Four beats complete
        // the circle; with three, the cycle would end at 270 degrees and the differently coloured
        // cards would jump.
        machine.Move((Middle, 0.62, 0), Turntable, (part, time) => part.LocalRotation = Rotations.Yaw(90 * machine.Feed(time)));
        kit.Box(machine.Paint, (Middle, 0, 0.82), (0.6, 1.6, 0.34), bevel: 0.07);
        kit.Box(machine.Paint, (Middle, 1.3, 0.56), (0.72, 0.36, 0.8), bevel: 0.08);
        // The press stands over the back of the table, where one of the four cards rests after
        // every quarter turn.
        machine.Strike((Middle, 1.06, 0.46), 0.28, part =>
        {
            part.StripedBar(Yellow, Ink, default, (0.6, 0.13, 0.44), 5);
            part.Cylinder(Silver, (0, 0.1, 0), 0.1, 0.44, sides: 6);
        });
        using (kit.At((Middle, 1.92, 0.6), pitch: -55, scale: 1.9))
            Card(kit, Blue, Yellow);

        kit.Conveyor(Silver, 0.55, 2.25, width: 0.7);
        machine.ControlDesk(machine.Paint, (1.3, 0.62, -0.7));
        machine.Line((1, Bed, 0), 0.7, BlueCard, BlueCard);
    }

    public static void LaserLab(MachineDesign machine)
    {
        var kit = machine.Body;
        machine.Beats = 3;
        machine.Plinth();
        kit.Conveyor(White, -2.26, 2.26, width: 0.8);
        kit.Box(White, (0, 0.15, 0), (1.6, 1.04, 1.5), bevel: 0.14);
        kit.Box(machine.Paint, (0, 0.3, 0), (1.64, 0.34, 1.54), bevel: 0.06);
        kit.Panel(Ink, (0.805, Bed + 0.16, 0), 0.8, 0.3, yaw: 90);
        for (var i = 0; i < 5; i++)
            machine.Lights.Panel(Plastics[i % 3], (0.24 * (i - 2), 0.86, -0.755), 0.16, 0.18, yaw: 180);
        kit.Lathe(Gold, (0, 1.19, 0), 12, (0.68, 0), (0.6, 0.12), (0.5, 0.12), (0.5, 0.06));
        machine.Lights.Disc(machine.Paint.Lighter(0.5f), (0, 1.27, 0), 0.52, sides: 12);
        // The turn runs from -15 to 345 degrees, a whole circle, so the next cycle starts without
        // a jump.
        machine.Move((0, 1.84, 0), Trophy, (part, time) => part.LocalRotation = Rotations.Euler(22, 360 * Clip.Phase(time, 0, 1) - 15, 0));

        foreach (var x in new[] { -1.4, 1.4 })
        {
            kit.Lathe(machine.Paint, (x, 0.15, 0.68), 8, (0.28, 0), (0.22, 0.9), (0.14, 1), (0, 1));
            // At rest the arm leans back 14 degrees and is turned aside by 1.4 * 22 = 30.8. Both
            // angles reach 0 at the blow, which puts the wrist at z = 0.68 - 0.68 = 0, over the
            // belt.
            machine.Move((x, 1.15, 0.68), part => RobotArm(part, machine.Paint), (part, time) =>
                part.LocalRotation = Rotations.Euler(14 * machine.Blow(time) - 14, (float)x * 22 * (machine.Blow(time) - 1), 0));
            machine.Flash((x, Bed, 0), part =>
            {
                // The beam reaches from 0.7 to 1.3 and so meets the arm's nozzle, whose tip is at
                // 1.15 + 0.14 = 1.29.
                part.Cylinder(Screen, default, 0.04, 0.6, sides: 5);
                part.Around(5, () => part.Beam(Lamplight, (0, 0.1, 0.08), (0, 0.28, 0.3), 0.035));
            });
        }

        machine.ControlDesk(machine.Paint, (-1.5, 0.6, -0.72));
        // The two lines hide their ends in the housing, which reaches 0.8 each way: goods vanish
        // at x = -0.53 and appear at 0.53. The looks change at -1.4 and 1.4, under the arms.
        machine.Line((-2.02, Bed, 0), 0.62, PlasticSlab, BlankCard, BlankCard);
        machine.Line((0.78, Bed, 0), 0.62, BlueCard, GoldCard, GoldCard);
    }

    private static void Turntable(MeshKit kit)
    {
        kit.Cylinder(Charcoal, default, 0.84, 0.08, sides: 16, bevel: 0.02);
        kit.Dome(Silver, (0, 0.08, 0), 0.2, 0.16);
        // One face per quarter turn.
        Color[] faces = [Blue, Pink, Gold, Teal];
        foreach (var (index, face) in faces.Index())
        {
            using var turned = kit.At(default, yaw: 90 * index);
            // Placed inside the turned frame, so the offset of 0.52 swings round with it. Both
            // frames close at the end of each pass, before the next card is set.
            using var placed = kit.At((0, 0.08, -0.52));
            Card(kit, face, face == Gold ? Ink : Yellow);
        }
    }

    /// <summary>
    /// Two upright cards back to back, so that the turning trophy shows a face to either side.
    /// </summary>
    private static void Trophy(MeshKit kit) => kit.Around(2, () =>
    {
        using (kit.At(default, pitch: -90, scale: 2.1))
            Card(kit, Gold, Ink);
    });

    private static void RobotArm(MeshKit kit, Color paint)
    {
        Xyz elbow = (0, 0.78, 0.04), wrist = (0, 0.6, -0.68);
        kit.Sphere(Gold, default, 0.2, sides: 6);
        kit.Beam(White, default, elbow, 0.22);
        kit.Rod(paint, (-0.17, elbow.Y, elbow.Z), (0.17, elbow.Y, elbow.Z), 0.18, sides: 8);
        kit.Beam(White, elbow, wrist, 0.18);
        kit.Sphere(paint, wrist, 0.17, sides: 6);
        kit.Cone(Gold, (0, 0.14, wrist.Z), 0.03, 0.36, top: 0.13, sides: 6);
    }
}
