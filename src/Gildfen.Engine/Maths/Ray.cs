namespace Gildfen.Engine.Maths;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the line meets the level plane at that height; null when it runs level itself.</summary>
    public Vector3? OnLevel(float height = 0) => MathF.Abs(Direction.Y) < 1e-6f ? null : PointAt((height - Origin.Y) / Direction.Y);
}
