/*
 * Does plane geometry on immutable values; Contains, Overlaps and SharedArea expect a Width and
 * Height that are not negative, which Between ensures for corners in any order.
 */
namespace Gildfen.Engine.Maths;

/// <summary>A rectangle by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 corner, Vector2 opposite)
    {
        var min = Vector2.Min(corner, opposite);
        var size = Vector2.Abs(opposite - corner);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons, unlike those in Contains: rectangles that only share an edge do not
    /// overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The area that the two have in common.</summary>
    public float SharedArea(Rect other)
    {
        var width = Math.Min(Max.X, other.Max.X) - Math.Max(X, other.X);
        var height = Math.Min(Max.Y, other.Max.Y) - Math.Max(Y, other.Y);
        // Both sides must be positive, or two negative gaps would multiply to a positive area.
        // Spans 0 to 4 and 3 to 8 share a width of 4 - 3 = 1.
        return width > 0 && height > 0 ? width * height : 0;
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
