/*
 * Axis-aligned bounds, grown from Empty by Including points or other boxes, then moved between
 * spaces by Transformed and compared in X and Y.
 */
namespace Gildfen.Desktop.Rendering;

/// <summary>Bounds along the axes.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min starts above Max, so the first point included replaces both: adding (1, 2, 3) gives a
    /// box with that point as Min and Max.
    /// </summary>
    public static Box Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>What a projection keeps.</summary>
    public static Box Clip => new(-Vector3.One, Vector3.One);

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        // Each axis adds its absolute share of the half size: a 2 by 2 square turned by 45 degrees
        // reaches 0.71 + 0.71 = 1.41 from its centre.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Box(center - reach, center + reach);
    }

    public bool OverlapsInXY(Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public bool ContainsInXY(Box other) => Min.X <= other.Min.X && Max.X >= other.Max.X && Min.Y <= other.Min.Y && Max.Y >= other.Max.Y;
}
