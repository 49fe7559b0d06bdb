using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Physics;

/// <summary>A box in the world, by its centre and the three vectors from there to its faces.</summary>
internal readonly struct Box
{
    private readonly Vector3 _center;
    private readonly Vector3 _x;
    private readonly Vector3 _y;
    private readonly Vector3 _z;
    private readonly Vector3 _reach;

    public Box(in Matrix4x4 placement, Vector3 center, Vector3 size)
    {
        _center = Vector3.Transform(center, placement);
        _x = placement.X.AsVector3() * (size.X / 2);
        _y = placement.Y.AsVector3() * (size.Y / 2);
        _z = placement.Z.AsVector3() * (size.Z / 2);
        _reach = Vector3.Abs(_x) + Vector3.Abs(_y) + Vector3.Abs(_z);
    }

    /// <summary>Exact for upright boxes; two tilted ones may count as touching a little early.</summary>
    public bool Overlaps(in Box other)
    {
        var apart = other._center - _center;
        return Vector3.LessThanOrEqualAll(Vector3.Abs(apart), _reach + other._reach)
            && !HasFaceBefore(other, apart) && !other.HasFaceBefore(this, apart);
    }

    /// <summary>How far along the ray it enters; null when it misses or starts inside.</summary>
    public float? Entry(Ray ray)
    {
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var half in (ReadOnlySpan<Vector3>)[_x, _y, _z])
        {
            var (start, pace, limit) = (Vector3.Dot(ray.Origin - _center, half), Vector3.Dot(ray.Direction, half), half.LengthSquared());
            if (pace == 0)
            {
                if (MathF.Abs(start) >= limit)
                    return null;
                continue;
            }

            var (one, other) = ((-limit - start) / pace, (limit - start) / pace);
            near = MathF.Max(near, MathF.Min(one, other));
            far = MathF.Min(far, MathF.Max(one, other));
        }

        return near >= 0 && near <= far ? near : null;
    }

    private bool HasFaceBefore(in Box other, Vector3 apart)
    {
        foreach (var half in (ReadOnlySpan<Vector3>)[_x, _y, _z])
        {
            if (MathF.Abs(Vector3.Dot(apart, half)) > half.LengthSquared() + other.ReachAlong(half))
                return true;
        }

        return false;
    }

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(_x, axis)) + MathF.Abs(Vector3.Dot(_y, axis)) + MathF.Abs(Vector3.Dot(_z, axis));
}
