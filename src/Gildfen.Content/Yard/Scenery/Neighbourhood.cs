/*
 * Builds ten houses, a farm, a doughnut shop and a water tower outside the fence. Add opens a
 * frame at each site, and the method called there works in coordinates relative to it. A house's
 * index alone settles its paint, its layout and its garden, while Gabled and Window are shared
 * building parts. Countryside reads Lots to keep trees off these sites, so a building that
 * outgrows its plot needs a larger one there.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Yard.Scenery;

/// <summary>The houses north of the yard and across the road, a farm to the west, and to the east a doughnut shop for the police.</summary>
internal static class Neighbourhood
{
    private const float LotWidth = 15;
    private const float LotDepth = 12;

    /// <summary>
    /// The order matters: inserting a house changes the look of those after it. Just the position
    /// is used when building, so a yaw given here would not turn the house.
    /// </summary>
    private static readonly Spot[] Houses =
    [
        new(-36, 33), new(-17, 34), new(2, 33), new(21, 34), new(42, 30),
        new(-44, -41.5f), new(-22, -41.5f), new(-3, -41.5f), new(19, -41.5f), new(40, -41.5f),
    ];

    private static readonly (Color Wall, Color Roof)[] Paints =
        [(Cream, Red), (Glass, Navy.Lighter(0.2f)), (Lamplight, Teal), (Pink.Lighter(0.6f), Slate), (White, Orange)];

    private static readonly Spot Farm = new(-55, 4);
    private static readonly Spot DoughnutShop = new(46, -13.5f);
    private static readonly Spot WaterTower = new(43, 14);

    /// <summary>Where no wild tree may grow.</summary>
    public static IEnumerable<Rect> Lots =>
        [.. Houses.Select(house => house.Plot(LotWidth, LotDepth)), Farm.Plot(16, 22), DoughnutShop.Plot(15, 15), WaterTower.Plot(5, 5)];

    public static void Add(MeshKit kit)
    {
        for (var i = 0; i < Houses.Length; i++)
        {
            using (kit.At(Houses[i].Position))
                Home(kit, i);
        }

        using (kit.At(Farm.Position))
            Farmyard(kit);
        using (kit.At(DoughnutShop.Position))
            Shop(kit);
        using (kit.At(WaterTower.Position))
            Tower(kit);
    }

    private static void Home(MeshKit kit, int number)
    {
        // Steps of 3 through five paints give 0, 3, 1, 4, 2, so houses next to each other in the
        // list differ and the sixth matches the first.
        var (wall, roof) = Paints[number * 3 % Paints.Length];
        // Even houses stand 2 to the west with the garden to the east; odd ones are the other way
        // round.
        var side = number % 2 == 0 ? 1 : -1;
        using (kit.At((-2 * side, 0, 1.5)))
        {
            // Whole-number division makes number % 3 / 2 equal 0, 0, 1, so every third house is
            // 3.2 high and the others 2.7.
            Gabled(kit, wall, roof, width: 7, depth: 5, height: 2.7 + 0.5 * (number % 3 / 2));
            // The chimney's top at 5.3 clears the ridge, which is at 4.4 or 4.9.
            kit.Block(Brick, (2 * side, 3.4, 0.8), (0.7, 1.9, 0.7));
            kit.Block(roof.Darker(0.2f), (0, 0, -2.5), (1, 1.9, 0.12));
            kit.Mirrored(() => Window(kit, (2.1, 1, -2.5), 1.3));
            // The turn brings the local south side round to the east wall, at x 3.5.
            using (kit.At(default, yaw: -90))
                Window(kit, (0, 1, -3.5), 1.6);
            kit.Patch(Paving, (0, Levels.Paving, -5), 1.2, 5);
            kit.Mirrored(() =>
            {
                kit.Bush(Leaf, (2.9, 0, -3.3), 0.8);
                kit.Flowers(number % 2 == 0 ? Pink : Yellow, (1.2, 0, -3.3));
                // Each hedge runs from x 0.9 to 4.9, leaving an opening of 1.8 for the path.
                kit.Box(DarkLeaf, (2.9, 0, -7), (4, 0.8, 0.8), bevel: 0.18);
            });
        }

        using var garden = kit.At((4.9 * side, 0, -1));
        // The remainder picks a drive with a parked car, a pool, or a tree with a table and
        // parasol.
        switch (number % 3)
        {
            case 0:
                kit.Patch(Concrete, (0, Levels.Paving, 0), 3.2, 10);
                using (kit.At(default, yaw: 180))
                    Cars.AddParked(kit, Paints[(number + 1) % Paints.Length].Roof);
                break;
            case 1:
                kit.Box(White, default, (3.6, 0.2, 5.4));
                // The water lies 0.005 above the white box, so the two do not share a plane, and
                // leaves a rim of 0.35.
                kit.Patch(Water, (0, 0.205, 0), 2.9, 4.7);
                kit.Torus(Red, (0.3, 0.25, -0.8), 0.35, 0.13, sides: 8, tubeSides: 4);
                break;
            default:
                kit.Tree(Pink.Lighter(0.35f), (0, 0, 3));
                kit.Table(White, (0, 0, -1.5), 1.3, 1.3);
                kit.Rod(White, (0, 0, -1.5), (0, 2.2, -1.5), 0.04, sides: 4);
                kit.Cone(roof, (0, 1.9, -1.5), 1.3, 0.5);
                break;
        }
    }

    private static void Gabled(MeshKit kit, Color wall, Color roof, double width, double depth, double height)
    {
        // A depth of 5 gives a half of 2.5 and a rise of 1.7.
        var (half, rise) = (depth / 2, depth * 0.34);
        kit.Prism(wall, default, width, 0, (-half, 0), (-half, height), (0, height + rise), (half, height), (half, 0));
        kit.Block(wall.Darker(0.2f), default, (width + 0.08, 0.35, depth + 0.08));
        kit.Block(roof.Darker(0.2f), (0, height + rise + 0.05, 0), (width + 0.7, 0.18, 0.3));
        foreach (var yaw in new[] { 0, 180 })
        {
            // The same slope is built twice, the second turned round. The frame starts at the
            // ridge and tilts, so local z runs down the roof, here at about 34 degrees.
            using var slope = kit.At((0, height + rise, 0), yaw, pitch: double.RadiansToDegrees(Math.Atan2(rise, half)));
            // Four rows share the slope's length plus an overhang of 0.4: (3.02 + 0.4) / 4 is
            // about 0.86. Each row is 0.03 thinner than the one above it, which makes the steps.
            var course = (double.Hypot(half, rise) + 0.4) / 4;
            for (var i = 0; i < 4; i++)
                kit.Block(roof.Darker(0.07f * (i % 2)), (0, 0, course * (i + 0.5)), (width + 0.6, 0.2 - 0.03 * i, course));
        }
    }

    private static void Window(MeshKit kit, Xyz at, double width)
    {
        using var placed = kit.At(at);
        kit.Block(White, default, (width, 1.05, 0.12));
        // The panes sit 0.005 in front of the frame. Their inner edges are 0.05 from the middle at
        // any width, leaving a bar of 0.1.
        kit.Mirrored(() => kit.Panel(Water, (width / 4 - 0.02, 0.52, -0.065), width / 2 - 0.14, 0.85, yaw: 180));
    }

    private static void Farmyard(MeshKit kit)
    {
        kit.Blot(Cardboard, (0, Levels.Paving, -1), 4.6, 0);
        // Turned by 90 so that a gable end, at z 1.5, carries the door below.
        using (kit.At((-1, 0, 5.5), yaw: 90))
            Gabled(kit, Red.Darker(0.1f), Slate, width: 8, depth: 6, height: 3.2);
        kit.Block(White, (-1, 0, 1.5), (3, 2.7, 0.12));
        kit.Panel(Red.Darker(0.3f), (-1, 1.3, 1.43), 2.6, 2.4, yaw: 180);
        // Reversing the sign swaps the ends, so the two beams cross on the door.
        foreach (var side in MeshKit.Sides)
            kit.Beam(White, (-1 - 1.3 * side, 0.1, 1.45), (-1 + 1.3 * side, 2.5, 1.45), 0.16);
        kit.Cylinder(Silver, (4.6, 0, 7), 1.5, 5.5, sides: 12);
        kit.Dome(Steel, (4.6, 5.5, 7), 1.58, 1.1, sides: 12);
        foreach (var (x, z) in new[] { (4.0, 0.5), (5.3, -0.6), (-5.5, -2.0) })
            kit.Rod(Yellow.Lighter(0.2f), (x - 0.5, 0.6, z), (x + 0.5, 0.6, z + 0.2), 0.62, sides: 10);

        foreach (var (x, z, yaw) in new[] { (-3.0, -7.5, 110), (1.5, -6.5, 200), (4.5, -8.5, 60), (0.0, -9.5, 250) })
        {
            using var sheep = kit.At((x, 0, z), yaw);
            kit.Box(White, (0, 0.3, 0), (0.75, 0.65, 1.1), bevel: 0.22);
            kit.Box(Charcoal, (0, 0.55, 0.65), (0.34, 0.36, 0.42), bevel: 0.08);
            // Two ends, each mirrored, give four legs.
            foreach (var end in MeshKit.Sides)
                kit.Mirrored(() => kit.Block(Charcoal, (0.2, 0, 0.3 * end), (0.11, 0.4, 0.11)));
        }
    }

    private static void Shop(MeshKit kit)
    {
        kit.Patch(Concrete, (0, Levels.Paving, -0.5), 14, 14);
        using (kit.At((-1, 0, 3)))
        {
            kit.Box(Cream, default, (8, 3, 5));
            kit.Box(Pink, (0, 2.9, 0), (8.4, 0.4, 5.4), bevel: 0.1);
            kit.Patch(Silver, (0, 3.305, 0), 7.6, 4.6);
            kit.Block(Teal, (0, 0, -2.5), (1.2, 1.9, 0.12));
            kit.Mirrored(() => Window(kit, (2.3, 0.7, -2.5), 2.5));
            using (kit.At((0, 2.25, -2.9), pitch: -20))
                kit.StripedBar(Pink, White, default, (8, 0.08, 1), 13);

            // In this frame y is the ring's axis, and the pitch of -75 stands the ring almost
            // upright.
            using var doughnut = kit.At((0, 5, 0), yaw: -15, pitch: -75);
            kit.Torus(Wood, default, 1.2, 0.6, sides: 14, tubeSides: 8);
            // The icing is raised by 0.2 with a thinner tube, so it covers one face (0.72 against
            // 0.6) but stays inside the dough at the outer rim.
            kit.Torus(Pink.Lighter(0.2f), (0, 0.2, 0), 1.2, 0.52, sides: 14, tubeSides: 8);
            kit.Around(5, () =>
            {
                kit.Beam(White, (-0.15, 0.7, 1.1), (0.15, 0.7, 1.3), 0.09);
                kit.Beam(Cyan, (0.6, 0.7, 1.1), (0.8, 0.7, 0.85), 0.09);
            });
        }

        // The bays are 3.2 wide and 3.2 apart, so neighbours share a line. The cars below take the
        // outer two.
        foreach (var x in new[] { -4.0, -0.8, 2.4 })
            kit.Outline(White, (x, Levels.Marks, -4.2), 3.2, 5, line: 0.08);
        foreach (var x in new[] { -4.0, 2.4 })
        {
            using var patrolCar = kit.At((x, 0, -4.2));
            Cars.AddParked(kit, White);
            kit.Block(Navy, (0, 0.45, -0.05), (1.73, 0.3, 1.3));
            kit.Block(Red, (-0.22, 1.42, -0.25), (0.42, 0.15, 0.24));
            kit.Block(Blue, (0.22, 1.42, -0.25), (0.42, 0.15, 0.24));
        }
    }

    private static void Tower(MeshKit kit)
    {
        kit.Around(4, () =>
        {
            kit.Beam(Steel, (1.5, 0, 1.5), (1, 4.2, 1), 0.2);
            // The brace starts and ends on the legs: at height 3.4 a leg has leaned in to about
            // 1.1. Mirrored and repeated on four sides, it makes crosses.
            kit.Mirrored(() => kit.Beam(Steel, (1.45, 0.4, 1.45), (-1.1, 3.4, 1.1), 0.08));
        });
        kit.Cylinder(Cyan, (0, 4.2, 0), 1.8, 2.1, sides: 12);
        // Slightly wider than the tank's 1.8, so the white band shows outside it.
        kit.Lathe(White, default, 12, (1.82, 4.9), (1.82, 5.5));
        kit.Cone(Red, (0, 6.3, 0), 2, 1, sides: 12);
    }
}
