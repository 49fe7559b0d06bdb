/*
 * Extends a test engine with pointer gestures and layout steps for interface tests, and supplies a
 * painter that records instead of drawing. Gestures only report input to the engine; the frame
 * stepped right after them is what lets the interface react. Paint hands a fresh recorder to the
 * interface, so its lists hold that one pass alone, with boxes and glyphs already turned into
 * screen rectangles.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Tests.Engine.Ui;

internal static class UiTesting
{
    /// <summary>Puts the elements on a canvas of their own and lets a frame lay them out.</summary>
    public static void Show(this TestEngine game, params ReadOnlySpan<Component> elements)
    {
        game.Spawn(Elements.ScreenCanvas(0, elements).GameObject);
        game.Step();
    }

    public static Vector2 Middle(this Component element) => element.GetRect().ScreenRect.Center;

    public static void MoveTo(this TestEngine game, Vector2 point)
    {
        game.Engine.Input.ReportMove(point);
        game.Step();
    }

    public static void Press(this TestEngine game, Vector2 point)
    {
        // The move is reported before the button, so the press lands at the point and not where
        // the pointer was last.
        game.Engine.Input.ReportMove(point);
        game.Engine.Input.ReportButton(true);
        game.Step();
    }

    /// <summary>
    /// Lets go wherever the pointer was last reported, so Press, MoveTo and Release in a row make a
    /// drag.
    /// </summary>
    public static void Release(this TestEngine game)
    {
        game.Engine.Input.ReportButton(false);
        game.Step();
    }

    public static void Tap(this TestEngine game, Vector2 point)
    {
        game.Press(point);
        game.Release();
    }

    public static RecordingPainter Paint(this TestEngine game)
    {
        var painter = new RecordingPainter();
        game.Engine.Ui.Paint(painter);
        return painter;
    }
}

internal sealed class RecordingPainter : IUiPainter
{
    public List<(Rect OnScreen, Color Color, Rect? Clip)> Boxes { get; } = [];
    public List<(char Letter, Rect OnScreen, Color Color)> Glyphs { get; } = [];
    public Matrix3x2 ToScreen { get; set; }
    public Rect? Clip { get; set; }

    /// <summary>
    /// The clip is stored with the box as it stands at this call, because the property can be set
    /// again before the next one.
    /// </summary>
    public void FillBox(Rect box, Corners corners, Color color) => Boxes.Add((OnScreen(box), color, Clip));

    public void DrawGlyph(int codePoint, FontWeight weight, float size, Vector2 pen, Color color, float outline = 0)
    {
        var face = Typeface.Of(weight);
        // An advance of 0.5 at size 20 gives a rectangle 10 wide, starting at the pen.
        Glyphs.Add(((char)codePoint, OnScreen(new Rect(pen.X, pen.Y, face.Advance(codePoint) * size, face.CapHeight * size)), color));
    }

    public void OutlineBox(Rect box, Corners corners, float width, Color color)
    {
    }

    public void DrawShadow(Rect box, Corners corners, float blur, Color color)
    {
    }

    public void FillAround(Rect box, Rect hole, float radius, Color color)
    {
    }

    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float share, Color color)
    {
    }

    public void DrawSprite(Sprite sprite, Rect box, Color tint)
    {
    }

    /// <summary>
    /// Transforming two opposite corners is enough for a matrix that scales and moves; a rotated
    /// box would need all four.
    /// </summary>
    private Rect OnScreen(Rect box) => Rect.Between(Vector2.Transform(box.Min, ToScreen), Vector2.Transform(box.Max, ToScreen));
}
