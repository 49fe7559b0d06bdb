/*
 * Places small standing things in the yard, from the duck pond to the scrap containers, by adding
 * shapes to one shared MeshKit. Add calls one method per area and then sets the street lamps along
 * the kerb. Most areas open a local frame with kit.At, inside which coordinates count from the
 * frame's own origin, and disposing it brings back the frame outside it. So whether a line stands
 * before or after the end of a using decides where its object lands.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Yard.YardPlan;

namespace Gildfen.Content.Yard.Scenery;

/// <summary>What stands about inside the fence, always where no vehicle drives and nothing that can be tapped is behind it.</summary>
internal static class Clutter
{
    public static void Add(MeshKit kit)
    {
        Pond(kit);
        Allotment(kit);
        BehindTheCrane(kit);
        TruckGreen(kit);
        FrontGreen(kit);
        BetweenTheRooms(kit);
        ScrapCorner(kit);
        // The lamps stand 0.45 north of the kerb, on the pavement that Ground lays from Road.Kerb
        // to Fence.Y.
        foreach (var x in new[] { -38, -20, 9.5, 17, 33, 50, -56 })
            kit.StreetLamp((x, 0, Road.Kerb + 0.45));
    }

    private static void Pond(MeshKit kit)
    {
        // The frame lasts to the end of the method, so the bench at (4.6, 0.4) stands at (-31.6,
        // -17.8) in the yard.
        using var placed = kit.At((-36.2, 0, -18.2));
        // The water must lie higher than the cardboard-coloured bank below it, which is 0.35
        // larger and so shows as a rim. The leaves go one step higher again, at Levels.Marks.
        kit.Blot(Water, (0, Levels.Slab, 0), 1.9, 0);
        kit.Blot(Cardboard.Lighter(0.4f), (0, Levels.Wear, 0), 2.25, 0);
        foreach (var (x, z) in new[] { (-1.2, -0.4), (-0.6, -0.8), (1.7, 0.8) })
            kit.Disc(Leaf, (x, Levels.Marks, z), 0.26, sides: 6);
        foreach (var (x, z) in new[] { (-2.7, 0.5), (-2.2, 1.1), (2.8, -0.3), (0.3, 1.8) })
        {
            kit.Tuft(DarkLeaf, (x, 0, z), 2);
            // Using x for the yaw turns each rock differently: -2.7 gives -108 degrees, 0.3 gives
            // 12.
            kit.Rock((x + 0.5, 0, z - 0.1), 0.5, yaw: 40 * x);
        }

        // A duck looking along +x: body, head, and a beak from x 0.69 to 0.83 that starts inside
        // the head.
        kit.Sphere(Yellow, (0.4, 0.1, 0), 0.27, sides: 6, squash: 0.7);
        kit.Sphere(Yellow, (0.58, 0.38, -0.08), 0.16, sides: 6);
        kit.Block(Orange, (0.76, 0.33, -0.12), (0.14, 0.05, 0.12));
        kit.Bench((4.6, 0, 0.4), yaw: 60);
        kit.Bush(Leaf, (-4.2, 0, -1.6));
        kit.Flowers(Pink, (3.6, 0, -1.6));
        kit.Flowers(White, (4.3, 0, -1.9));
    }

    private static void Allotment(MeshKit kit)
    {
        // This frame closes after the pots, so the barrel, sacks and crate below it are in yard
        // coordinates again.
        using (kit.At((-26.2, 0, -12.2)))
        {
            // The greenhouse.
            kit.Block(Brick, default, (3.9, 0.45, 2.7));
            (double Z, double Y)[] gable = [(-1.25, 0.45), (-1.25, 1.6), (0, 2.35), (1.25, 1.6), (1.25, 0.45)];
            // The outline is given as (z, y) and drawn out 3.7 along x. It starts at 0.45, the top
            // of the brick base.
            kit.Prism(Glass, default, 3.7, 0, gable);
            kit.Block(White, (0, 2.32, 0), (3.9, 0.1, 0.12));
            // Five ribs from x -1.84 to 1.84, just within the glass, whose ends are at 1.85.
            for (var rib = -2; rib <= 2; rib++)
            {
                // Starts at 1 because each beam joins a point to the one before it; five points
                // give four beams and leave the bottom open.
                for (var i = 1; i < gable.Length; i++)
                    kit.Beam(White, (0.92 * rib, gable[i - 1].Y, gable[i - 1].Z), (0.92 * rib, gable[i].Y, gable[i].Z), 0.1);
            }

            // The door reaches x 1.98, which is 0.03 outside the brick base, so it is not buried
            // in it.
            kit.Block(Leaf, (1.93, 0, 0), (0.1, 1.6, 0.85));
            // Pots at x -1.3, -0.4 and 0.5, the middle one larger at 0.65 against 0.55.
            for (var pot = 0; pot < 3; pot++)
                kit.PottedPalm(Brick, (0.9 * pot - 1.3, 0, -1.9), 0.55 + 0.1 * (pot % 2));
        }

        kit.Barrel(Green, (-23.2, 0, -10.8));
        kit.Sack(Cardboard, (-22.3, 0, -8.2));
        kit.Sack(Cardboard, (-21.6, 0, -8.5), 0.9);
        kit.Crate((-22, 0, -12.6), 0.8, yaw: 12);

        // A wheelbarrow.
        using var barrow = kit.At((-25, 0, -8.6), yaw: 70);
        kit.Taper(Red, (0, 0.3, 0), (0.45, 0.35, 0.6), top: (0.75, 1));
        kit.Dome(Soil, (0, 0.62, 0), 0.34, 0.2, sides: 6);
        kit.Rod(Ink, (-0.06, 0.2, 0.55), (0.06, 0.2, 0.55), 0.2, sides: 8);
        // Mirrored repeats the beam with x reversed, giving two shafts from the wheel's axle back
        // to the handles.
        kit.Mirrored(() => kit.Beam(DarkWood, (0.1, 0.2, 0.55), (0.3, 0.55, -1), 0.06));
    }

    private static void BehindTheCrane(MeshKit kit)
    {
        kit.PalletStack((-9.4, 0, -9.6), 4);
        kit.Crate((-7.6, 0, -10.2), 1, yaw: -8);
        // Its y of 1 is the size of the crate below; change both together.
        kit.Crate((-7.6, 1, -10.2), 0.7, yaw: 20);
        kit.Crate((-8.4, 0, -11.5), 0.8, yaw: 25);
        kit.Barrel(Cyan, (-9.8, 0, -12.4));
        kit.Barrel(Red, (-6.3, 0, -11.4));
        kit.Tyres((-5.6, 0, -8), 2);
        kit.TrafficCone((-4.6, 0, -6.6));
        kit.TrafficCone((-3.8, 0, -15.5));
        kit.Bush(Leaf, (-3.9, 0, -19.9), 0.8);
        kit.FlowerRow(-22.8, -9.6, -20.2);
    }

    private static void TruckGreen(MeshKit kit)
    {
        var green = Ground.TruckGreen;
        // The kerbs and plants count from the green's middle, while the flowers after the block
        // follow the company sign in yard coordinates.
        using (kit.At(Spot.MiddleOf(green).Position))
        {
            kit.Mirrored(() =>
            {
                // Sunk by 0.04, so the kerb's top is at 0.12.
                kit.Box(Cream, (green.Width / 2, -0.04, 0), (0.22, 0.16, green.Height));
                kit.Bush(DarkLeaf, (2.9, 0, 2.7), 0.9);
                kit.Tuft(Leaf, (1.2, 0, 2.2));
            });
            // The extra 0.22 of width closes the corners over the side kerbs, and the top at 0.13
            // keeps the overlapping faces out of one plane. The south side gets no kerb.
            kit.Box(Cream, (0, -0.04, green.Height / 2), (green.Width + 0.22, 0.17, 0.22));
        }

        kit.FlowerRow(CompanySign.X - 2.8, CompanySign.X + 2.8, CompanySign.Z - 1.5);
        kit.Bush(Leaf, (CompanySign.X, 0, green.Max.Y - 1));
    }

    private static void FrontGreen(MeshKit kit)
    {
        var end = Boosters.VipWalk.End;
        foreach (var side in MeshKit.Sides)
        {
            kit.PottedPalm(White, (end.X + 1.3 * side, 0, end.Z + 1.2), 1.3);
            // Posts at z -20, -18.7 and -17.4. The rope below is drawn between the first and last
            // of these, so a change of spacing must be made there too.
            for (var post = 0; post < 3; post++)
                kit.Lathe(Gold, (end.X + 1.05 * side, 0, -20 + 1.3 * post), 6, (0.16, 0), (0.045, 0.1),
                    (0.045, 0.7), (0.1, 0.78), (0, 0.88));
            kit.Beam(Red.Darker(0.2f), (end.X + 1.05 * side, 0.62, -20), (end.X + 1.05 * side, 0.62, -17.4), 0.06);
        }

        kit.FlowerRow(16.6, 21.6, -13.3);
        kit.Bush(DarkLeaf, (16.3, 0, -19.6), 0.8);

        // The deck's own furniture keeps to its edges; the middle is for the coffee break.
        var deck = Boosters.CoffeeCorner;
        using var placed = kit.At(Spot.MiddleOf(deck).Position);
        kit.Bench((-1.9, 0, 2.6));
        kit.PottedPalm(Teal, (-3.1, 0, -2.6));
        // Counts from the deck's middle, as the deck's frame is still open.
        using var kiosk = kit.At((1.9, 0, 2.75));
        kit.Box(Cream, default, (2.6, 0.85, 0.8));
        // The counter top ends at 0.85 + 0.09 = 0.94, the height at which the things on it stand.
        kit.Box(DarkWood, (0, 0.85, -0.03), (2.8, 0.09, 0.95));
        kit.Box(Silver, (0.6, 0.94, 0), (0.7, 0.55, 0.5));
        kit.Cylinder(White, (-0.4, 0.94, -0.2), 0.1, 0.16, sides: 6);
        kit.Dome(Pink, (-0.85, 0.94, -0.1), 0.24, 0.2);
        kit.Mirrored(() => kit.Block(DarkWood, (1.3, 0, 0.35), (0.09, 2.3, 0.09)));
        // Nested in the kiosk and tilted, so whatever is added after this line tilts as well.
        using var awning = kit.At((0, 2.2, 0.15), pitch: -14);
        kit.StripedBar(Red, White, default, (3, 0.08, 1.1), 7);
    }

    private static void BetweenTheRooms(MeshKit kit)
    {
        kit.Barrel(Blue, (-14.3, 0, 10.3));
        kit.Barrel(Orange, (-14.1, 0, 11.2));
        kit.Crate((-14.2, 0, 14), yaw: 8);
        kit.Bush(Leaf, (-14.3, 0, 17.5));
        kit.PottedPalm(Brick, (-0.1, 0, 10.2), 1.1);
        kit.Carton((-0.2, 0, 16.5), 0.8, yaw: 15);
        kit.Tyres((13.9, 0, 10.3), 3);
        kit.Crate((13.8, 0, 13), yaw: -10);
        kit.Bush(DarkLeaf, (13.7, 0, 17));

        // The fixed seed repeats the same row each time. Size and step are drawn in turn from one
        // sequence, so an extra draw would shift the tufts that follow.
        var scatter = new GameRandom(11);
        for (var x = Fence.X + 13; x < Fence.Max.X; x += scatter.Range(1.5f, 4f))
            kit.Tuft(Leaf, (x, 0, 20.3), scatter.Range(1f, 1.6f));
    }

    private static void ScrapCorner(MeshKit kit)
    {
        using var placed = kit.At((30.5, 0, 14.5));

        // Two shipping containers, one on the other.
        foreach (var (color, y, yaw) in new[] { (Orange, 0.0, 0), (Blue, 1.7, 4) })
        {
            // The upper container's y of 1.7 is the height of the lower one, and it is turned by 4
            // degrees.
            using var stacked = kit.At((0.3, y, 3), yaw);
            kit.Box(color, default, (4.6, 1.7, 2));
            // Nine ribs from x -1.92 to 1.92. At 2.08 deep against 2 they stand out 0.04 on both
            // long sides.
            for (var rib = -4; rib <= 4; rib++)
                kit.Block(color.Darker(0.12f), (0.48 * rib, 0.12, 0), (0.16, 1.61, 2.08));
        }

        kit.Skip(Green, (0.9, 0, -1), yaw: 8);
        kit.Barrel(Yellow, (-2.3, 0, 0.4));
        kit.Barrel(Red, (-1.7, 0, 1));
        kit.PalletStack((-1.8, 0, -3.6), 3);
        kit.Tyres((2.2, 0, -3.6), 3);
        kit.Tyres((1.2, 0, -4), 1);
        kit.TrafficCone((0, 0, -4.4));
    }
}
