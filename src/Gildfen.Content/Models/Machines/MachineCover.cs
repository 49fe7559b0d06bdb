/*
 * Models the covered lump by stretching a skin of quads over a row of cross-sections, then adds
 * ropes and a tag. Add writes everything into the given kit, and Rib turns one entry of Ribs into
 * six points from front hem to back hem. Neighbouring ribs are joined point by point, so the
 * entries must run from west to east and all have the same number of points.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Machines;

/// <summary>A machine that is still for sale: a lump under a roped tarpaulin, with a price tag.</summary>
internal static class MachineCover
{
    // Cross-sections of the lump from west to east.
    private static readonly (float X, float Height, float HalfWidth)[] Ribs =
        [(-1.8f, 0.2f, 0.6f), (-1.6f, 0.85f, 0.7f), (-1.05f, 0.92f, 0.66f), (-0.6f, 1.45f, 0.76f), (0.2f, 1.5f, 0.72f), (0.7f, 0.9f, 0.7f),
            (1.1f, 0.78f, 0.62f), (1.6f, 0.8f, 0.68f), (1.8f, 0.2f, 0.6f)];

    public static void Add(MeshKit kit, Color paint)
    {
        foreach (var x in new[] { -1.6, 0, 1.6 })
            kit.Block(DarkWood, (x, 0, 0), (0.24, 0.1, 1.7));
        kit.Box(Wood, (0, 0.1, 0), (3.9, 0.08, 1.74), bevel: 0.02);

        var cloth = Color.Lerp(Cream, paint, 0.45f);
        for (var rib = 1; rib < Ribs.Length; rib++)
        {
            var (west, east) = (Rib(rib - 1), Rib(rib));
            for (var i = 1; i < west.Length; i++)
            {
                // Gives the face its outer side as a rough direction away from the lump's core.
                // Cutting x to a fifth, such as -1.7 to -0.34, stops quads near the ends from
                // counting as facing sideways.
                var outward = (west[i] + east[i - 1]) / 2 * new Vector3(0.2f, 1, 1) - Vector3.UnitY * 0.1f;
                kit.Face(cloth.Darker(0.03f * ((rib + i) % 3)), outward, west[i - 1], east[i - 1], east[i], west[i]);
            }
        }

        foreach (var rib in new[] { 2, 4, 6 })
        {
            var rope = Rib(rib);
            for (var i = 1; i < rope.Length; i++)
                kit.Beam(paint, rope[i - 1], rope[i], 0.09);
        }

        using var tag = kit.At((0.2, 1.02, -0.7), pitch: 14, roll: 28);
        kit.Profile(Yellow, default, 0.05, (0, 0.04), (0.2, -0.16), (0.2, -0.66), (-0.2, -0.66), (-0.2, -0.16));
        kit.Drum(Ink, (0, -0.12, -0.02), 0.045, 0.03, sides: 6);
        kit.Drum(Green, (0, -0.42, -0.02), 0.13, 0.03, sides: 8);
    }

    private static Vector3[] Rib(int index)
    {
        var (x, height, half) = Ribs[index];
        // For height 1.5 this gives 0.18 + 1.32 * 0.78 = 1.21. The hem at 0.18 is the top of the
        // pallet, and the end ribs rise only 0.02 above it, which all but closes the ends.
        var shoulder = 0.18f + (height - 0.18f) * 0.78f;
        return
        [
            new(x, 0.18f, -half - 0.08f), new(x, shoulder, 0.1f - half), new(x, height, -half * 0.45f),
            new(x, height, half * 0.45f), new(x, shoulder, half - 0.1f), new(x, 0.18f, half + 0.08f),
        ];
    }
}
