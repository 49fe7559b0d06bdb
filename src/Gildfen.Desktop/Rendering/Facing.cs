namespace Gildfen.Desktop.Rendering;

/// <summary>The directions of sight and of sunlight in a mesh's own space.</summary>
internal readonly record struct Facing(Vector3 Sight, Vector3 Light)
{
    public static Facing Of(in Matrix4x4 worldToLocal, Vector3 sight) => new(
        Vector3.Normalize(Vector3.TransformNormal(sight, worldToLocal)),
        Vector3.Normalize(Vector3.TransformNormal(Sun.Direction, worldToLocal)));

    public bool IsCloseTo(Facing other) =>
        Vector3.DistanceSquared(Sight, other.Sight) + Vector3.DistanceSquared(Light, other.Light) < 1e-7f;
}
