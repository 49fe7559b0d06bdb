using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Ui;

public enum FontWeight
{
    SemiBold,
    Bold,
}

/// <summary>The radii of a box's corners.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);
}

/// <summary>
/// Draws the UI, back to front. Shapes are given in the local units of an element, y up, and <see cref="ToScreen"/> takes
/// them to pixels from the bottom left.
/// </summary>
public interface IUiPainter
{
    Matrix3x2 ToScreen { get; set; }

    /// <summary>Nothing is drawn outside this rectangle of the screen; null for no limit.</summary>
    Rect? Clip { get; set; }

    void FillBox(Rect box, Corners corners, Color color);

    /// <summary>A border of that width, inside the box's edge.</summary>
    void OutlineBox(Rect box, Corners corners, float width, Color color);

    /// <summary>The rim of a box whose edge fades over <paramref name="blur"/> to either side. Its middle is left to be covered.</summary>
    void DrawShadow(Rect box, Corners corners, float blur, Color color);

    /// <summary>Fills <paramref name="box"/> but for a rounded hole in it.</summary>
    void FillAround(Rect box, Rect hole, float radius, Color color);

    /// <summary>A ring clockwise from the top, for a <paramref name="share"/> of the turn. An inner radius of 0 makes a pie.</summary>
    void FillArc(Vector2 center, float innerRadius, float outerRadius, float share, Color color);

    /// <summary>The picture, as large as fits the box without stretching, centred.</summary>
    void DrawSprite(Sprite sprite, Rect box, Color tint);

    /// <summary>One character with its pen on the baseline. An <paramref name="outline"/> above 0 fattens it by that much.</summary>
    void DrawGlyph(int codePoint, FontWeight weight, float size, Vector2 pen, Color color, float outline = 0);
}
