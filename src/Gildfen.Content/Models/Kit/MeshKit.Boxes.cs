/*
 * Adds flat-sided solids and flat rectangles to the mesh being built. Block is a Taper whose top
 * equals its foot; Taper and Prism lay out rings of corners, join them with Band and close the
 * ends with Face. Face turns each triangle towards the direction it is given, so callers must pass
 * one that points outwards, while the corners may run either way round. Box, Beam and Panel work
 * inside a pushed placement, which has to be disposed to bring back the one before.
 */
using Gildfen.Engine.Maths;

namespace Gildfen.Content.Models.Kit;

public sealed partial class MeshKit
{
    /// <summary>A box with bevelled edges: 44 triangles.</summary>
    public void Box(Color color, Xyz at, Xyz size, double bevel = 0.05)
    {
        var half = (Vector3)size / 2;
        // Keeps the bevel below the smallest half size, so that the inner box does not turn inside
        // out. A plate 0.06 high with a bevel of 0.05 gets 0.9 * 0.03 = 0.027.
        var cut = MathF.Min((float)bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(cut);
        // Moves the origin up to the box's middle, so that the sides can be built by flipping
        // signs.
        using var centred = Push(Matrix4x4.CreateTranslation(at + half * Vector3.UnitY));

        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            var (across, along) = (v * inner, w * inner);
            foreach (var side in Sides)
            {
                var middle = side * u * half;
                Face(color, side * u, middle - across - along, middle + across - along, middle + across + along, middle - across + along);
                foreach (var edge in Sides)
                {
                    // The strip runs from the rim of this face to the rim of its neighbour along
                    // v. The neighbours along w get theirs on another turn of the axes, so the 12
                    // edges are done once each.
                    var (from, to) = (middle + edge * across, side * u * inner + edge * v * half);
                    Face(color, side * u + edge * v, from - along, from + along, to + along, to - along);
                }
            }
        }

        for (var i = 0; i < 8; i++)
        {
            // The three bits of i choose the signs: 5 is binary 101 and gives (1, -1, 1).
            var outward = new Vector3(Sides[i & 1], Sides[i >> 1 & 1], Sides[i >> 2]);
            var (corner, step) = (outward * inner, outward * cut);
            Face(color, outward, corner + step * Vector3.UnitX, corner + step * Vector3.UnitY, corner + step * Vector3.UnitZ);
        }
    }

    /// <summary>A box with sharp edges, for small or thin parts: 12 triangles.</summary>
    public void Block(Color color, Xyz at, Xyz size) => Taper(color, at, size, (size.X, size.Z));

    /// <summary>A box whose top has another width and depth, and may be slid along z: hoppers, roofs, cabins.</summary>
    public void Taper(Color color, Xyz at, Xyz size, (double Width, double Depth) top, double slide = 0)
    {
        Span<Vector3> lower = stackalloc Vector3[4];
        Span<Vector3> upper = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            // Goes round the rectangle: (-, -), (+, -), (+, +), (-, +). Band joins each corner to
            // the next, so a crosswise order would twist the sides.
            var (x, z) = (i is 1 or 2 ? 0.5f : -0.5f, i < 2 ? -0.5f : 0.5f);
            lower[i] = at + new Vector3(x * size.X, 0, z * size.Z);
            upper[i] = at + new Vector3(x * (float)top.Width, size.Y, z * (float)top.Depth + (float)slide);
        }

        Band(color, lower, upper);
        Face(color, -Vector3.UnitY, lower);
        Face(color, Vector3.UnitY, upper);
    }

    /// <summary>A square bar between two points.</summary>
    public void Beam(Color color, Xyz from, Xyz to, double thickness)
    {
        // Along lays the y axis from one point to the other, so a block as high as their distance
        // ends at the second.
        using (Along(from, to))
            Block(color, default, (thickness, Vector3.Distance(from, to), thickness));
    }

    /// <summary>A convex outline seen from the side, drawn out along x to <paramref name="width"/>, its two ends bevelled.</summary>
    public void Prism(Color color, Xyz at, double width, double bevel, params ReadOnlySpan<(double Z, double Y)> outline)
    {
        Span<Vector3> rim = stackalloc Vector3[outline.Length];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < rim.Length; i++)
        {
            rim[i] = new Vector3(0, (float)outline[i].Y, (float)outline[i].Z);
            (min, max) = (Vector3.Min(min, rim[i]), Vector3.Max(max, rim[i]));
        }

        var middle = Middle(rim);
        // Shrinks the ends by the bevel on either side. The mower's hood, 0.62 long and 0.44 high
        // with a bevel of 0.06, gets factors of about 0.81 in z and 0.73 in y. The outline must
        // have some extent in both, as it is divided by them.
        var inset = new Vector3(0, 1 - 2 * (float)bevel / (max.Y - min.Y), 1 - 2 * (float)bevel / (max.Z - min.Z));
        Span<Vector3> previous = stackalloc Vector3[rim.Length];
        Span<Vector3> ring = stackalloc Vector3[rim.Length];
        for (var step = 0; step < 4; step++)
        {
            // Four rings from -x to +x: a shrunken end, two full rings set in by the bevel, and
            // the other end. For a width of 0.54 and a bevel of 0.06 they lie at -0.27, -0.21,
            // 0.21 and 0.27.
            var (isEnd, side) = (step is 0 or 3, step < 2 ? -1 : 1);
            var offset = at + Vector3.UnitX * side * (float)(width / 2 - (isEnd ? 0 : bevel));
            for (var i = 0; i < rim.Length; i++)
                ring[i] = offset + (isEnd ? middle + (rim[i] - middle) * inset : rim[i]);
            if (step > 0)
                Band(color, previous, ring);
            if (isEnd)
                Face(color, Vector3.UnitX * side, ring);
            // Copied because the next pass overwrites the ring while Band still needs this one.
            ring.CopyTo(previous);
        }
    }

    /// <summary>A flat rectangle that faces up: floors, markings, labels.</summary>
    public void Patch(Color color, Xyz centre, double width, double depth) =>
        Rectangle(color, centre, Vector3.UnitX * (float)width, Vector3.UnitZ * (float)depth, Vector3.UnitY);

    /// <summary>A flat upright rectangle that faces +z, or wherever <paramref name="yaw"/> turns that: windows, screens, posters.</summary>
    public void Panel(Color color, Xyz centre, double width, double height, double yaw = 0)
    {
        using (At(centre, yaw))
            Rectangle(color, default, Vector3.UnitX * (float)width, Vector3.UnitY * (float)height, Vector3.UnitZ);
    }

    private static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }

    /// <summary>
    /// Here u and v are whole edges, not halves, and the corners are listed in order round the rim,
    /// as Face needs for its fan of triangles.
    /// </summary>
    private void Rectangle(Color color, Vector3 centre, Vector3 u, Vector3 v, Vector3 facing) =>
        Face(color, facing, centre - (u + v) / 2, centre + (u - v) / 2, centre + (u + v) / 2, centre - (u - v) / 2);

    /// <summary>The skin between two convex rings of as many points each.</summary>
    private void Band(Color color, ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to)
    {
        // A point between the two rings. The direction from it to a corner points outwards as long
        // as the rings are convex. Corners with the same index are joined, so both rings must
        // start at matching corners.
        var inside = (Middle(from) + Middle(to)) / 2;
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face(color, from[i] - inside, from[i], from[next], to[next], to[i]);
        }
    }

    /// <summary>Puts the origin at one point and the y axis through the other.</summary>
    private Scope Along(Vector3 from, Vector3 to)
    {
        // The right-hand rotation acts first: it tips y onto z, and Look then turns z towards the
        // far point.
        var local = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0));
        local.Translation = from;
        return Push(local);
    }
}
