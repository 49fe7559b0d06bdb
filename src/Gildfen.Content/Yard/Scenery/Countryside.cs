/*
 * Covers the land outside the fence with trees, meadow and crops, one 20-unit square at a time.
 * Add sorts the squares into larger blocks; those touching the wooded rectangle get Woods and then
 * Meadow, and others get a Field unless the road crosses them. One seeded GameRandom passes
 * through all of these, so the result is the same each time, but adding, removing or reordering a
 * draw changes the land that comes after it.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Yard.YardPlan;

namespace Gildfen.Content.Yard.Scenery;

/// <summary>Woods, meadows and fields outside the fence. They go square by square, so that those out of sight are skipped.</summary>
internal static class Countryside
{
    private const float Square = 20;
    /// <summary>
    /// Columns run from -9 to 8 and rows from -7 to 6, so the land spans x -180 to 180 and z -140
    /// to 140.
    /// </summary>
    private const int Squares = 9;

    // Beyond this, which only a very wide window sees, there are mostly fields.
    private static readonly Rect Wooded = Fence.Grown(36);

    /// <summary>
    /// Repeated entries make a colour likelier. Meadow takes its bushes from the first three, so
    /// the order matters too.
    /// </summary>
    private static readonly Color[] Crowns =
        [Leaf, DarkLeaf, Leaf.Lighter(0.12f), Leaf, Color.Hex(0x7CC23C), DarkLeaf, Color.Hex(0xF2A93B)];
    private static readonly Color[] Crops = [Color.Hex(0xEBCB5E), Color.Hex(0x72BE4E), Color.Hex(0xB48A5A), Color.Hex(0xA9D95F)];

    public static void Add(MeshKit kit)
    {
        var scatter = new GameRandom(7);
        // Reaches from the far pavement's outer edge up to the fence, so both pavements count as
        // road.
        var road = new Rect(-Ground.Horizon, Road.FarKerb - 1.6f, 2 * Ground.Horizon, Fence.Y - Road.FarKerb + 1.6f);
        Rect[] built = [Fence, road, .. Neighbourhood.Lots];

        // A tree to the south-east of a cop would hide him.
        Rect[] open = [.. built.Select(plot => plot.Grown(1.3f)), .. Cops.Select(cop => cop.Moved(1, -2).Plot(8, 10))];

        // Groups the squares two by two, so that neighbours on the ground are also neighbours in
        // the mesh. The sort is stable and keeps the grid's order within a block.
        foreach (var square in Grid().OrderBy(square => (Block(square.Y), Block(square.X))))
        {
            if (square.Overlaps(Wooded))
            {
                // Trees keep clear of the wider open plots, whereas Meadow gets the bare plots and
                // adds its own smaller margin.
                Woods(kit, scatter, square, open);
                Meadow(kit, scatter, square, built);
            }
            else if (!square.Overlaps(road))
            {
                Field(kit, scatter, square);
            }
        }

        // Floor keeps the blocks even across zero: -20 / 40 falls in block -1, where a plain cast
        // would give 0 and make that block too large.
        static int Block(float at) => (int)MathF.Floor(at / (2 * Square));
    }

    private static IEnumerable<Rect> Grid() =>
        from row in Enumerable.Range(2 - Squares, 2 * Squares - 4)
        from column in Enumerable.Range(-Squares, 2 * Squares)
        select new Rect(column * Square, row * Square, Square, Square);

    private static void Woods(MeshKit kit, GameRandom scatter, Rect square, Rect[] open)
    {
        const int Cells = 4;
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            // One candidate for each 5-unit cell: cell 6 is column 2, row 1. The margins of 0.15
            // keep candidates in adjoining cells at least 1.5 apart.
            var offset = new Vector2(cell % Cells + scatter.Range(0.15f, 0.85f), cell / Cells + scatter.Range(0.15f, 0.85f));
            var point = square.Min + offset * Square / Cells;

            // Slow waves gather the trees into copses with clearings between them.
            var density = 0.4f + 0.45f * MathF.Sin(point.X * 0.13f + 1) * MathF.Cos(point.Y * 0.15f);
            // The waves give -0.05 to 0.85. Near the fence this becomes 0.4 to 1.3, and from 1
            // upwards no candidate is dropped by chance.
            density += Fence.Grown(8).Contains(point) ? 0.45f : 0;
            if (scatter.Range(0f, 1f) > density || open.Any(plot => plot.Contains(point)))
                continue;

            // Whole-number ranges leave out their upper bound, as the index into Crowns needs, so
            // one tree in three is a pine.
            var (scale, yaw) = (scatter.Range(0.85f, 1.35f), scatter.Range(-60, 60));
            if (scatter.Range(0, 3) == 0)
                kit.Pine(DarkLeaf.Darker(0.08f), (point.X, 0, point.Y), scale, yaw);
            else
                kit.Tree(Crowns[scatter.Range(0, Crowns.Length)], (point.X, 0, point.Y), scale, yaw);
        }
    }

    private static void Meadow(MeshKit kit, GameRandom scatter, Rect square, Rect[] built)
    {
        var count = square.Overlaps(Fence.Grown(10)) ? 26 : 9;
        // The index picks the kind. With 9 there are three blots (0, 4, 8), a bush, flowers, a
        // rock and three tufts, less those that fall on a built plot or near a cop. Blots lie flat
        // and skip that test.
        for (var i = 0; i < count; i++)
        {
            var point = square.Min + new Vector2(scatter.Range(0, Square), scatter.Range(0, Square));
            Xyz at = (point.X, 0, point.Y);
            if (i % 4 == 0)
                kit.Blot(Grass.Darker(0.045f), at with { Y = Levels.Meadow }, scatter.Range(1.2f, 3.2f), scatter.Range(0, 360));
            else if (built.Any(plot => plot.Grown(0.7f).Contains(point)) || Cops.Any(cop => cop.Plot(3, 3).Contains(point)))
                continue;
            else if (i % 8 == 1)
                kit.Bush(Crowns[i % 3], at, scatter.Range(0.8f, 1.4f), scatter.Range(-40, 40));
            else if (i % 8 == 2)
                kit.Flowers(i % 3 == 0 ? Pink : White, at, 30 * i);
            else if (i % 16 == 3)
                kit.Rock(at, scatter.Range(0.6f, 1.3f), 30 * i);
            else
                kit.Tuft(Leaf, at, scatter.Range(0.9f, 1.5f));
        }
    }

    private static void Field(MeshKit kit, GameRandom scatter, Rect square)
    {
        const int Furrows = 7;
        // Leaves a gap of 3 between neighbouring fields.
        const float Side = Square - 3;
        var crop = Crops[scatter.Range(0, Crops.Length)];
        using var placed = kit.At((square.Center.X, Levels.Crops, square.Center.Y), yaw: 90 * scatter.Range(0, 2));
        // Furrows / 2 is a whole 3, so the strips run from -3 to 3 round the middle and fill the
        // side of 17 exactly.
        for (var furrow = 0; furrow < Furrows; furrow++)
            kit.Patch(crop.Darker(0.07f * (furrow % 2)), (0, 0, Side * (furrow - Furrows / 2) / Furrows), Side, Side / Furrows);
        // Stands at 10, on the square's edge and beyond the crop's edge at 8.5, and turns with the
        // furrows.
        if (scatter.Range(0, 3) == 0)
            kit.Pine(DarkLeaf, (Square / 2, 0, scatter.Range(-8f, 8f)), 1.3);
    }
}
