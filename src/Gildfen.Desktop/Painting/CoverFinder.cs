using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;

namespace Gildfen.Desktop.Painting;

/// <summary>Finds the largest part of the screen that one box of the UI hides, so that the world need not be drawn there.</summary>
internal sealed class CoverFinder : IUiPainter
{
    // A rounded corner cuts less than this share of its radius off the diagonal.
    private const float CornerCut = 0.3f;
    private const float SoftEdge = 2;

    private Rect _screen;
    private Rect _largest;

    public Matrix3x2 ToScreen { get; set; }
    public Rect? Clip { get; set; }

    /// <returns>Whole pixels, and none at all if nothing is hidden.</returns>
    public Rect Find(Vector2 screenSize, UiSystem ui)
    {
        (_screen, _largest) = (Rect.Between(Vector2.Zero, screenSize), default);
        (ToScreen, Clip) = (Matrix3x2.Identity, null);
        ui.Paint(this);
        return _largest;
    }

    public void FillBox(Rect box, Corners corners, Color color)
    {
        if (color.A < 1 || ToScreen is not { M11: > 0, M22: > 0, M12: 0, M21: 0 })
            return;
        var radius = MathF.Max(MathF.Max(corners.TopLeft, corners.TopRight), MathF.Max(corners.BottomLeft, corners.BottomRight));
        var inset = new Vector2(CornerCut * radius);
        var limit = Clip?.Grown(-SoftEdge) ?? _screen;
        var min = Vector2.Transform(box.Min + inset, ToScreen) + new Vector2(SoftEdge);
        var max = Vector2.Transform(box.Max - inset, ToScreen) - new Vector2(SoftEdge);
        min = Vector2.Round(Vector2.Max(min, Vector2.Max(limit.Min, _screen.Min)));
        max = Vector2.Round(Vector2.Min(max, Vector2.Min(limit.Max, _screen.Max)));
        var size = Vector2.Max(max - min, Vector2.Zero);
        if (size.X * size.Y > _largest.Width * _largest.Height)
            _largest = Rect.Between(min, max);
    }

    public void OutlineBox(Rect box, Corners corners, float width, Color color) { }

    public void DrawShadow(Rect box, Corners corners, float blur, Color color) { }

    public void FillAround(Rect box, Rect hole, float radius, Color color) { }

    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float share, Color color) { }

    public void DrawSprite(Sprite sprite, Rect box, Color tint) { }

    public void DrawGlyph(int codePoint, FontWeight weight, float size, Vector2 pen, Color color, float outline = 0) { }
}
