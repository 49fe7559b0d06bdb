using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Yard;

/// <summary>A place on the ground and the way that what stands there faces: a yaw of 0 is north (+z), 90 is east (+x).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = -90;

    public Vector3 Position => new(X, 0, Z);
    public Vector2 OnMap => new(X, Z);
    public Quaternion Rotation => Rotations.Yaw(Yaw);

    /// <summary>The middle of a plot, whose y runs along the world's z.</summary>
    public static Spot MiddleOf(Rect plot) => new(plot.Center.X, plot.Center.Y);

    public Spot Moved(float x, float z) => new(X + x, Z + z, Yaw);

    public Spot Facing(float yaw) => this with { Yaw = yaw };

    public Rect Plot(float width, float depth) => Rect.Around(OnMap, new Vector2(width, depth));
}

public static class SpotExtensions
{
    /// <summary>Places and turns an object whose parents all stand unturned at the origin.</summary>
    public static GameObject At(this GameObject target, Spot spot) => target.At(spot.Position).Turned(spot.Yaw);
}
