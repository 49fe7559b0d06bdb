using Gildfen.Engine.Maths;

namespace Gildfen.Content.Models.Kit;

public sealed partial class MeshKit
{
    /// <summary>Spins an outline round the y axis. It runs up the outside; start and end at radius 0 to close the shape.</summary>
    public void Lathe(Color color, Xyz at, int sides, params ReadOnlySpan<(double Radius, double Y)> outline)
    {
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Spoke(side, sides), Spoke(side + 1, sides));
            for (var i = 1; i < outline.Length; i++)
            {
                var (lower, upper) = (at + Vector3.UnitY * (float)outline[i - 1].Y, at + Vector3.UnitY * (float)outline[i].Y);
                var (below, above) = ((float)outline[i - 1].Radius, (float)outline[i].Radius);
                Triangle(color, lower + from * below, lower + to * below, upper + to * above);
                Triangle(color, lower + from * below, upper + to * above, upper + from * above);
            }
        }
    }

    /// <summary>An upright cylinder; <paramref name="bevel"/> takes the edge off its top.</summary>
    public void Cylinder(Color color, Xyz at, double radius, double height, int sides = 10, double bevel = 0) =>
        Lathe(color, at, sides, (0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height));

    /// <summary>A cone, cut off where it is <paramref name="top"/> in radius; that may be wider than its foot.</summary>
    public void Cone(Color color, Xyz at, double radius, double height, double top = 0, int sides = 8) =>
        Lathe(color, at, sides, (0, 0), (radius, 0), (top, height), (0, height));

    /// <summary>A cylinder between two points: pipes, axles, rollers, wheels.</summary>
    public void Rod(Color color, Xyz from, Xyz to, double radius, int sides = 6)
    {
        using (Along(from, to))
            Cylinder(color, default, radius, Vector3.Distance(from, to), sides);
    }

    /// <summary>A faceted ball; <paramref name="squash"/> scales its height.</summary>
    public void Sphere(Color color, Xyz centre, double radius, int sides = 8, double squash = 1)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        Span<(double, double)> outline = stackalloc (double, double)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = double.SinCosPi((double)i / bands);
            outline[i] = (radius * sin, -radius * squash * cos);
        }

        Lathe(color, centre, sides, outline);
    }

    /// <summary>The upper half of a ball, of any height.</summary>
    public void Dome(Color color, Xyz at, double radius, double height, int sides = 8) =>
        Lathe(color, at, sides, (0, 0), (radius, 0), (radius * 0.88, height * 0.5), (radius * 0.5, height * 0.87), (0, height));

    /// <summary>A ring lying flat; <paramref name="tube"/> is the radius of its cross-section.</summary>
    public void Torus(Color color, Xyz centre, double radius, double tube, int sides = 10, int tubeSides = 5)
    {
        Span<(double, double)> outline = stackalloc (double, double)[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = double.SinCosPi(2.0 * i / tubeSides);
            outline[i] = (radius + tube * cos, tube * sin);
        }

        Lathe(color, centre, sides, outline);
    }

    /// <summary>A flat disc that faces up.</summary>
    public void Disc(Color color, Xyz centre, double radius, int sides = 10) => Lathe(color, centre, sides, (radius, 0), (0, 0));

    // Half a step on, so that a flat side rather than an edge faces +z.
    private static Vector3 Spoke(int index, int count)
    {
        var (sin, cos) = float.SinCosPi(2 * (index % count + 0.5f) / count);
        return new Vector3(sin, 0, cos);
    }
}
