/*
 * Lays the flat surfaces of the yard, the road and the land around them, each at a height taken
 * from Levels. Add goes from painted marks down through surfaces and wear to paving and grass, and
 * that order must be kept when a layer is added. Strip lays bands along the whole road, and Fill
 * turns a map rectangle into a patch. Seeded random numbers vary the paving and place the wear, so
 * the pattern is the same each time.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Yard.YardPlan;

namespace Gildfen.Content.Yard.Scenery;

/// <summary>The flat layers, the top one first, so that no pixel is shaded twice.</summary>
internal static class Ground
{
    /// <summary>Far beyond what the widest window shows.</summary>
    public const float Horizon = 400;

    /// <summary>The greens inside the fence.</summary>
    public static readonly Rect TruckGreen = new(1.8f, -20.6f, 8.4f, 7.8f);

    public static readonly Rect FrontGreen = new(15.6f, -21, 18.4f, 8.4f);

    /// <summary>
    /// The paving stops at x -30.2, short of the pond, and at z 20.
    /// </summary>
    private static readonly Rect PavedYard = Rect.Between(new(-30.2f, Fence.Y), new(Fence.Max.X, 20));
    private static readonly Color Driveway = Color.Lerp(Paving, Asphalt, 0.3f);

    public static void Add(MeshKit kit)
    {
        YardMarks(kit);
        RoadMarks(kit);
        Surfaces(kit);
        Wear(kit);

        // Four shades, from 0 to 0.027 darker, drawn once per tile.
        var shades = new GameRandom(3);
        var middle = PavedYard.Center;
        kit.Tiles((middle.X, Levels.Paving, middle.Y), PavedYard.Width, PavedYard.Height, 2.6,
            (_, _) => Paving.Darker(0.009f * shades.Range(0, 4)));
        Strip(kit, Asphalt, Levels.Paving, Road.FarKerb, Road.Kerb);
        Strip(kit, Silver, Levels.Paving, Road.Kerb, Fence.Y);
        Strip(kit, Silver, Levels.Paving, Road.FarKerb - 1.6, Road.FarKerb);
        // The grass is 800 by 800 in tiles of 100, and lies under all the rest.
        kit.Tiles((0, Levels.Grass, 0), 2 * Horizon, 2 * Horizon, 100, (_, _) => Grass);
    }

    /// <summary>
    /// Tiles are as long as the band is wide but at least 2, so the 1.6-wide far pavement gets
    /// tiles of 2. Silver bands lighten every other tile to look like slabs; asphalt keeps one
    /// colour.
    /// </summary>
    private static void Strip(MeshKit kit, Color color, double y, double south, double north) =>
        kit.Tiles((0, y, (south + north) / 2), 2 * Horizon, north - south, north - south > 2 ? north - south : 2, (column, _) =>
            color == Silver && column % 2 == 0 ? color.Lighter(0.2f) : color);

    /// <summary>
    /// The rectangle's y is the world's z.
    /// </summary>
    private static void Fill(MeshKit kit, Color color, double y, Rect plot) =>
        kit.Patch(color, (plot.Center.X, y, plot.Center.Y), plot.Width, plot.Height);

    private static void YardMarks(MeshKit kit)
    {
        const double Y = Levels.Marks;
        kit.Dashes(Yellow, MainLane.X + 1, MainLane.Max.X - 3, Y, MainLane.Center.Y, 1.1);
        foreach (var place in Parking.Forklifts)
            kit.Outline(White, (place.X, Y, place.Z + 0.1), 1.68, 2.8, line: 0.08);
        foreach (var dock in Stores.Raw.Docks)
            kit.Outline(White, (dock.X, Y, dock.Z), 1.9, 2.5, line: 0.08);
        foreach (var dock in Stores.Final.Docks)
            kit.Outline(White, (dock.X, Y, dock.Z), 3.4, 2.2, line: 0.08);
        foreach (var room in Rooms.All)
            kit.Arrow(White, (room.Door.X, Y, room.Door.Z - 1.4), Spot.North);

        kit.Outline(Yellow, (Orders.Bay.X, Y, Orders.Bay.Z), 6, 2.9, line: 0.14);
        foreach (var stop in Suppliers.Stops)
            kit.Outline(White, (stop.X, Y, stop.Z), 4.6, 2.4, line: 0.08);
        // The ways out are turned south so that their arrows point to the road; the ways in keep
        // their own yaw.
        Spot[] gates = [Orders.GateIn, Orders.GateOut.Facing(Spot.South), Suppliers.GateIn, Suppliers.GateOut.Facing(Spot.South)];
        foreach (var gate in gates)
            kit.Arrow(White, (gate.X, Y, gate.Z + 2), gate.Yaw, scale: 1.2);
        kit.Outline(White, (Parking.Car.X, Y, Parking.Car.Z), 2.8, 4.8, line: 0.08);

        foreach (var (x, z) in new[] { (-24.5, 4.4), (1.5, 7.4), (18.5, -5.0), (-4.5, -9.0), (26.0, 4.6) })
        {
            // The steel cover lies above a slate disc 0.1 larger, which shows as a dark ring.
            kit.Disc(Steel, (x, Y, z), 0.36);
            kit.Disc(Slate, (x, Levels.Rug, z), 0.46);
        }
    }

    private static void RoadMarks(MeshKit kit)
    {
        const double Y = Levels.Marks, Crossing = -32;
        var middle = (Road.Westbound + Road.Eastbound) / 2;
        // The dashes stop 3 short of the crossing's middle. Its stripes reach 1.4 to each side,
        // which leaves 1.6 free.
        kit.Dashes(Cream, -Horizon / 2, Crossing - 3, Y, middle, 1.6);
        kit.Dashes(Cream, Crossing + 3, Horizon / 2, Y, middle, 1.6);
        // The line mirrors the kerb across the lay-by's middle: it runs as far south of Road.LayBy
        // as the kerb runs north of it.
        kit.Patch(Asphalt.Lighter(0.3f), (0, Levels.Rug, 2 * Road.LayBy - Road.Kerb), 2 * Horizon, 0.1);
        // Stripes 0.5 deep at steps of 1, so stripe and gap are equal.
        for (var z = Road.FarKerb + 0.7; z < Road.Kerb; z += 1)
            kit.Patch(Cream, (Crossing, Y, z), 2.8, 0.5);
    }

    private static void Surfaces(MeshKit kit)
    {
        var carpet = Rect.Between(Boosters.Wicket.Moved(-0.7f, -1.7f).OnMap, Boosters.VipWalk.End.Moved(0.7f, 0.9f).OnMap);
        Fill(kit, Red, Levels.Marks, carpet);
        // Lies under the red and reaches 0.08 further on each side, which leaves a gold border.
        Fill(kit, Gold, Levels.Rug, carpet.Grown(0.08f));

        var deck = Boosters.CoffeeCorner;
        // One column of 0.4 squares is stretched to the deck's width, making planks. The frame is
        // opened before the stretch so that it works from the deck's middle. Row * 2 % 3 gives 0,
        // 2, 1, so adjoining planks differ in shade.
        using (kit.At((deck.Center.X, Levels.Flooring, deck.Center.Y)))
        using (kit.Stretched((deck.Width / 0.4, 1, 1)))
            kit.Tiles(default, 0.4, deck.Height, 0.4, (_, row) => Wood.Lighter(0.1f + 0.08f * (row * 2 % 3)));

        Fill(kit, Driveway, Levels.Flooring, Parking.Car.Moved(0, -0.6f).Plot(3.2f, 6.4f));
        // One level above the other green, so it covers the Slab driveways wherever they meet.
        Fill(kit, Grass, Levels.Flooring, TruckGreen);
        Fill(kit, Grass, Levels.Slab, FrontGreen);
        Fill(kit, Color.Lerp(Grass, Cardboard, 0.3f), Levels.Slab, Garden.Plot);
        Fill(kit, Concrete, Levels.Slab, Boosters.CranePlot);
        // A single drive serves both gates, reaching 2 beyond each of them.
        Fill(kit, Driveway, Levels.Slab, Rect.Between(Orders.GateOut.Moved(-2, -1.8f).OnMap, new(Orders.GateIn.X + 2, Orders.Bay.Z + 2)));
        Fill(kit, Driveway, Levels.Slab, Rect.Between(Suppliers.GateOut.Moved(-2, 1.6f).OnMap, new(Suppliers.GateIn.X + 2, -15.4f)));
        foreach (var gate in new[] { Suppliers.GateIn, Suppliers.GateOut })
            Fill(kit, Driveway, Levels.Slab, gate.Moved(0, -0.1f).Plot(4, 3.4f));

        // The porter's path from the print room to the cutting room.
        Fill(kit, Cardboard, Levels.Slab,
            Rect.Between(Rooms.Print.SideDoor!.Value.Moved(0.2f, -0.7f).OnMap, Rooms.Cut.SideDoor!.Value.Moved(-0.2f, 0.7f).OnMap));
    }

    private static void Wear(MeshKit kit)
    {
        var scatter = new GameRandom(5);
        // A negative growth shrinks the area, keeping the centres of the marks 2.5 from the
        // paving's edge.
        var inside = PavedYard.Grown(-2.5f);
        // Even turns give 55 blots and odd ones 55 cracks. Cracks lie 0.0015 higher, so that one
        // crossing a blot does not share its plane.
        for (var i = 0; i < 110; i++)
        {
            Xyz at = (scatter.Range(inside.X, inside.Max.X), Levels.Wear, scatter.Range(inside.Y, inside.Max.Y));
            if (i % 2 == 0)
                kit.Blot(Paving.Darker(0.06f), at, scatter.Range(0.3f, 1f), scatter.Range(0, 360));
            else
                kit.Crack(Paving.Darker(0.2f), (at.X, Levels.Wear + 0.0015, at.Z), scatter.Range(0, 360));
        }

        // These z bounds are plain numbers, not taken from Road, and must be changed by hand if
        // the road moves.
        for (var i = 0; i < 30; i++)
            kit.Blot(Asphalt.Darker(0.07f),
                (scatter.Range(-80f, 80f), Levels.Wear, scatter.Range(-30.5f, -26.5f)), scatter.Range(0.4f, 0.9f), 0);
    }
}
