/*
 * Adds reusable shapes to whatever kit or machine a design hands in. Those taking a MeshKit draw
 * into one mesh, fixed or moving; those taking a MachineDesign may also fill its Lights, a
 * separate mesh that is shown unlit and casts no shadow. Positions follow the transforms in force
 * on the kit, which scopes such as OnFront open and disposal undoes, so where a scope opens
 * decides what it moves. The front is negative z, and Bed is the height goods travel at. Roller,
 * PaperRoll and Flywheel are drawn round the origin, so that a design can place and spin them.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Models.Machines.MachineDesign;

namespace Gildfen.Content.Models.Machines;

/// <summary>What machines of every kind are put together from. Round parts lie along z, so that the camera sees them turn.</summary>
internal static class MachineParts
{
    /// <summary>Until disposed, y points out of the front and z points up.</summary>
    public static MeshKit.Scope OnFront(this MeshKit kit, Xyz at) => kit.At(at, pitch: -90);

    /// <summary>Adds the parts at the front, and again mirrored at the back.</summary>
    public static void BothSides(this MeshKit kit, Action parts)
    {
        // The callback runs twice, the second time with z negated, so a part centred on z = 0
        // would land on itself.
        parts();
        using (kit.Stretched((1, 1, -1)))
            parts();
    }

    /// <summary>A convex outline seen from the front, drawn out to <paramref name="depth"/>.</summary>
    public static void Profile(this MeshKit kit, Color color, Xyz at, double depth, params ReadOnlySpan<(double X, double Y)> outline)
    {
        // The bevel shrinks with thin profiles: a depth of 0.16 gets 0.032, and from 0.25 upwards
        // it stays at 0.05.
        using (kit.At(at, yaw: 90))
            kit.Prism(color, default, depth, Math.Min(0.05, depth / 5), outline);
    }

    public static void Drum(this MeshKit kit, Color color, Xyz centre, double radius, double length, int sides = 10)
    {
        // A cylinder grows along y, which here points to the front, so it has to start half a
        // length behind the centre: length 0.9 round z = 0 runs from 0.45 to -0.45.
        using (kit.OnFront((centre.X, centre.Y, centre.Z + length / 2)))
            kit.Cylinder(color, default, radius, length, sides);
    }

    public static void Pipe(this MeshKit kit, Color color, double radius, params ReadOnlySpan<Xyz> points)
    {
        // Starts at the second point, so fewer than two points draw nothing. Balls a quarter wider
        // than the pipe cover the inner joints only: three points give two rods and one ball.
        for (var i = 1; i < points.Length; i++)
        {
            kit.Rod(color, points[i - 1], points[i], radius);
            if (i > 1)
                kit.Sphere(color, points[i - 1], radius * 1.25, sides: 5);
        }
    }

    /// <summary>A flat strip of paper through points of the plane z = 0.</summary>
    public static void Web(this MeshKit kit, Color color, double width, params ReadOnlySpan<(double X, double Y)> points)
    {
        var across = Vector3.UnitZ * (float)width / 2;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) =
                (new Vector3((float)points[i - 1].X, (float)points[i - 1].Y, 0), new Vector3((float)points[i].X, (float)points[i].Y, 0));
            // The paper has no thickness, so each stretch gets a face for every entry of Sides.
            // For a stretch running along +x the cross product points up. Neighbouring points must
            // differ, or there is no direction to take it from.
            foreach (var side in MeshKit.Sides)
                kit.Face(color, side * Vector3.Cross(Vector3.UnitZ, to - from), from - across, to - across, to + across, from + across);
        }
    }

    /// <summary>The bench that every machine starts its life on.</summary>
    public static void Workbench(this MeshKit kit, Color legs, double west, double east, double depth = 1.2)
    {
        var (middle, length) = ((west + east) / 2, east - west);
        for (var plank = 0; plank < 3; plank++)
            kit.Box(
                Wood.Lighter(0.12f * (plank % 2)), (middle, Bed - 0.12, (plank - 1) * depth / 3), (length, 0.12, depth / 3), bevel: 0.025);
        // Opened only after the planks, which already include the middle in their positions and
        // would otherwise be shifted twice. From here on, mirroring works about the middle of the
        // bench and not about x = 0, giving four legs and two rails.
        using var centred = kit.At((middle, 0, 0));
        kit.BothSides(() =>
        {
            kit.Mirrored(() => kit.Block(legs, (length / 2 - 0.18, 0, depth / 2 - 0.12), (0.16, Bed - 0.12, 0.16)));
            kit.Block(legs, (0, 0.16, depth / 2 - 0.12), (length - 0.4, 0.09, 0.08));
        });
    }

    public static void Conveyor(this MeshKit kit, Color rails, double west, double east, double width = 1)
    {
        var (middle, length) = ((west + east) / 2, east - west);
        using var centred = kit.At((middle, 0, 0));
        kit.Block(Charcoal, (0, Bed - 0.2, 0), (length - 0.2, 0.2, width));
        kit.Mirrored(() =>
        {
            // The roller's top reaches Bed + 0.005, so it shows just above the belt, whose top is
            // at Bed.
            kit.Drum(Charcoal, (length / 2 - 0.1, Bed - 0.1, 0), 0.105, width, sides: 8);
            kit.BothSides(() => kit.Taper(Slate, (length / 2 - 0.3, 0, width / 2), (0.24, Bed - 0.2, 0.16), top: (0.12, 0.1)));
        });
        kit.BothSides(() => kit.Box(rails, (0, Bed - 0.24, width / 2 + 0.04), (length, 0.28, 0.11), bevel: 0.035));
        // Rounds down and then spreads the bolts evenly: a length of 3.45 gives 8 bolts about 0.43
        // apart. Below 0.42 there are none, and the loop that divides by the count never runs.
        var bolts = (int)(length / 0.42);
        using var front = kit.OnFront((0, Bed - 0.1, -width / 2 - 0.1));
        for (var bolt = 0; bolt < bolts; bolt++)
            kit.Disc(rails.Darker(0.35f), (length * ((bolt + 0.5) / bolts - 0.5), 0, 0), 0.055, sides: 6);
    }

    /// <summary>The gilt-edged platform of the grandest models, with a strip of light along its front.</summary>
    public static void Plinth(this MachineDesign machine)
    {
        // The gold slab is 0.08 wider on each side than the dark one on it, which leaves the gilt
        // edge. The dark top is at 0.18, so stands given a floor of 0.15 sink slightly into it.
        machine.Body.Box(Gold, default, (4.56, 0.09, 1.96), bevel: 0.03);
        machine.Body.Box(Ink.Lighter(0.08f), (0, 0.04, 0), (4.4, 0.14, 1.8), bevel: 0.04);
        machine.Lights.Patch(machine.Paint.Lighter(0.55f), (0, 0.185, -0.8), 4.1, 0.06);
    }

    /// <summary>A roller round the origin, marked so that its turning shows.</summary>
    public static void Roller(this MeshKit kit, Color color, Color marks, double radius, double length)
    {
        kit.Drum(color, default, radius, length, sides: 12);
        using var front = kit.OnFront((0, 0, -length / 2));
        kit.Cylinder(marks, default, radius * 0.3, 0.06, sides: 6);
        kit.Around(3, () =>
        {
            // Marks on the end and along the length share one loop, so they line up. At 120
            // degrees apart they fall four sides apart on the twelve-sided drum, and each meets it
            // in the same way.
            kit.Patch(marks, (0, 0.006, radius * 0.55), radius * 0.24, radius * 0.7);
            kit.Panel(marks, (0, -length / 2, radius * 0.975), radius * 0.3, length);
        });
    }

    public static void PaperRoll(this MeshKit kit, double radius, double length)
    {
        kit.Drum(White, default, radius, length, sides: 12);
        // The axle sticks out 0.12 at each end, enough to pass through the trestles of a RollStand
        // given the same length, whose outer faces are 0.115 out.
        kit.Drum(DarkWood, default, 0.09, length + 0.24, sides: 6);
        using var front = kit.OnFront((0, 0, -length / 2 - 0.004));
        kit.Lathe(Paving, default, 12, (radius * 0.66, 0), (radius * 0.58, 0));
        kit.Disc(Cardboard, default, radius * 0.34, sides: 8);
        // A single mark away from the centre, as the rings round the axle look the same at every
        // angle.
        kit.Patch(Orange, (0, 0.003, radius * 0.78), radius * 0.26, radius * 0.3);
    }

    /// <summary>The two trestles that hold a roll's axle.</summary>
    public static void RollStand(this MeshKit kit, Color color, Xyz axle, double length, double floor = 0) => kit.BothSides(() =>
        kit.Taper(color, (axle.X, floor, length / 2 + 0.07), (0.56, axle.Y - floor + 0.04, 0.09), top: (0.14, 0.09)));

    /// <summary>A spoked wheel round the origin, with a crank.</summary>
    public static void Flywheel(this MeshKit kit, Color rim, Color spokes, double radius)
    {
        using var front = kit.OnFront(default);
        kit.Torus(rim, default, radius, 0.075, sides: 12, tubeSides: 4);
        kit.Cylinder(rim, (0, -0.08, 0), 0.11, 0.16, sides: 6);
        kit.Around(5, () => kit.Block(spokes, (0, -0.03, radius / 2), (0.07, 0.06, radius)));
        // The one part off the axle that is not repeated, so it is what shows a full turn of the
        // wheel.
        kit.Cylinder(Cream, (0, 0, radius), 0.06, 0.18, sides: 6);
    }

    public static void Gear(this MeshKit kit, Color color, double radius)
    {
        using var front = kit.OnFront(default);
        kit.Cylinder(color, default, radius * 0.8, 0.08, sides: 8);
        // Teeth are centred at 0.85 of the radius and 0.32 deep, so they start inside the disc and
        // their tips end at about the given radius.
        kit.Around(8, () => kit.Block(color, (0, 0, radius * 0.85), (radius * 0.32, 0.08, radius * 0.32)));
        kit.Disc(Charcoal, (0, 0.085, 0), radius * 0.28, sides: 6);
    }

    /// <summary>A pressure gauge on a front face.</summary>
    public static void Dial(this MeshKit kit, Xyz centre, double radius = 0.16)
    {
        using var front = kit.OnFront(centre);
        kit.Cylinder(Gold, default, radius, 0.06, sides: 10);
        kit.Disc(White, (0, 0.065, 0), radius * 0.78);
        // Turning about the centre before drawing lets the needle pivot there. It runs from 0.15
        // of the radius behind the pivot to 0.65 in front.
        using (kit.At((0, 0.07, 0), yaw: 40))
            kit.Patch(Red, (0, 0, radius * 0.25), radius * 0.2, radius * 0.8);
    }

    /// <summary>Cooling slots in a front face.</summary>
    public static void Vents(this MeshKit kit, Color color, Xyz centre, double width, int count = 3)
    {
        // Rows are centred on the given height. Dividing by 2.0 keeps the half steps that an even
        // count needs: four rows sit at -0.165, -0.055, 0.055 and 0.165.
        for (var i = 0; i < count; i++)
            kit.Panel(color, (centre.X, centre.Y + 0.11 * (i - (count - 1) / 2.0), centre.Z - 0.005), width, 0.055, yaw: 180);
    }

    /// <summary>A sloping control desk with a lit screen and three buttons, on a post.</summary>
    public static void ControlDesk(this MachineDesign machine, Color color, Xyz at)
    {
        machine.Body.Block(Slate, (at.X, 0, at.Z + 0.04), (0.14, at.Y, 0.1));
        using var body = machine.Body.At(at, pitch: -35);
        // Body and Lights keep separate transforms, so both must be tilted alike or the lit screen
        // would leave its frame.
        using var lights = machine.Lights.At(at, pitch: -35);
        machine.Body.Box(color, (0, -0.05, 0), (0.74, 0.12, 0.42), bevel: 0.035);
        machine.Body.Patch(Ink, (-0.09, 0.074, 0), 0.44, 0.32);
        machine.Lights.Patch(Screen, (-0.09, 0.078, 0), 0.37, 0.25);
        foreach (var (index, button) in new[] { Red, Yellow, Green }.Index())
        {
            // Each bar is 0.05 taller than the last and its centre 0.025 further up, so all three
            // stand on the same line at z = -0.09.
            machine.Lights.Patch(Teal, (-0.2 + 0.11 * index, 0.082, -0.05 + 0.025 * index), 0.07, 0.08 + 0.05 * index);
            machine.Body.Cylinder(button, (0.24, 0.07, 0.11 - 0.11 * index), 0.047, 0.035, sides: 5);
        }
    }

    public static void Beacon(this MachineDesign machine, Color light, Xyz at)
    {
        machine.Body.Cylinder(Charcoal, at, 0.12, 0.05, sides: 6);
        machine.Lights.Dome(light, (at.X, at.Y + 0.05, at.Z), 0.1, 0.16, sides: 6);
    }

    /// <summary>A funnel with a dark or filled mouth.</summary>
    public static void Funnel(this MeshKit kit, Color color, Color contents, Xyz at, double radius, double height)
    {
        kit.Lathe(color, at, 8, (radius * 0.25, 0), (radius * 0.25, height * 0.25), (radius, height * 0.8), (radius, height),
            (radius * 0.85, height));
        // Slightly wider than the inner edge of the rim and 0.01 below it, so that no gap shows
        // round the contents.
        kit.Disc(contents, (at.X, at.Y + height - 0.01, at.Z), radius * 0.86, sides: 8);
    }

    /// <summary>A hoop that the goods pass through, gilt outside and lit inside.</summary>
    public static void Hoop(this MachineDesign machine, Color light, double x, double radius)
    {
        // A torus lies flat, so both kits are rolled to stand it across the x axis, along which
        // the goods travel.
        using var body = machine.Body.At((x, Bed + 0.14, 0), roll: 90);
        using var lights = machine.Lights.At((x, Bed + 0.14, 0), roll: 90);
        machine.Body.Torus(Gold, default, radius, 0.1, sides: 12, tubeSides: 4);
        machine.Lights.Torus(light, (0, -0.06, 0), radius - 0.07, 0.06, sides: 12, tubeSides: 3);
    }
}
