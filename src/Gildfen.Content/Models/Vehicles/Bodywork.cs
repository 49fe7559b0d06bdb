/*
 * Holds the shapes that cars, vans and trucks have in common, sized by the caller's measurements.
 * Nose and Tail hang bumper and lamps from one lamp height, Cabin puts raked glass under a roof,
 * and Mudguards follows the same Axles that place the wheels. They draw about x 0 in the kit's
 * current frame.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Vehicles;

/// <summary>Parts that most vehicles have.</summary>
internal static class Bodywork
{
    /// <summary>Bumper, grille and headlamps on the plane <paramref name="z"/>.</summary>
    public static void Nose(MeshKit kit, double z, double width, double lampHeight, Color bumper)
    {
        kit.Box(bumper, (0, lampHeight - 0.36, z), (width + 0.06, 0.2, 0.24));
        kit.Block(Charcoal, (0, lampHeight - 0.1, z), (width * 0.4, 0.2, 0.05));
        kit.Mirrored(() => kit.Block(Lamplight, (width * 0.33, lampHeight - 0.09, z), (width * 0.16, 0.18, 0.08)));
    }

    public static void Tail(MeshKit kit, double z, double width, double lampHeight, Color bumper)
    {
        kit.Box(bumper, (0, lampHeight - 0.36, z), (width + 0.06, 0.2, 0.22));
        kit.Block(White, (0, lampHeight - 0.1, z), (0.36, 0.14, 0.05));
        kit.Mirrored(() => kit.Block(Red, (width * 0.34, lampHeight - 0.08, z), (width * 0.17, 0.15, 0.07)));
    }

    /// <summary>Glass all round under a roof, with a pillar at each corner; the windscreen leans back by <paramref name="rake"/>.</summary>
    public static void Cabin(MeshKit kit, Color roof, Color glass, Xyz at, Xyz size, double rake, double rearRake = 0)
    {
        using var placed = kit.At(at);
        // The roof is shorter by both rakes, and half their difference moves its centre. For a
        // length of 2.05 with rakes 0.42 and 0.3 it is 1.33 long and shifted by -0.06, so its
        // front edge lies 0.42 behind the glass's foot and its rear edge 0.3 before it.
        var (topWidth, topLength, slide) = (size.X * 0.86, size.Z - rake - rearRake, (rearRake - rake) / 2);
        kit.Taper(glass, default, size, (topWidth, topLength), slide);
        kit.Box(roof, (0, size.Y - 0.03, slide), (topWidth + 0.1, 0.12, topLength + 0.1));
        kit.Mirrored(() =>
        {
            // Pillars join the glass's lower corners to its upper ones, so they lean with both
            // rakes.
            foreach (var end in MeshKit.Sides)
                kit.Beam(roof, (size.X / 2 - 0.02, 0, end * size.Z / 2), (topWidth / 2 - 0.02, size.Y, slide + end * topLength / 2), 0.09);
            kit.Block(Charcoal, (size.X / 2 + 0.12, 0.02, size.Z / 2 - 0.15), (0.16, 0.14, 0.07));
        });
    }

    public static void Mudguards(MeshKit kit, Color color, Axles axles) => kit.Mirrored(() =>
    {
        double r = axles.Radius;
        // The guard starts at 1.2 radii above the ground and ends at 2.2, a little over the
        // wheel's top at 2.
        foreach (var z in new[] { axles.Front, axles.Rear })
            kit.Prism(color, (axles.HalfTrack - 0.06, r * 1.2, z), r * 0.85, 0, (-r * 1.35, 0), (-r * 0.7, r), (r * 0.7, r), (r * 1.35, 0));
    });
}
