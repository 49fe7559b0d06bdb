/*
 * Turns the UI's boxes, shadows, arcs, sprites and letters into quads for one QuadBatch, which
 * draws them in the order of the calls. Each drawing method first drops what Shows finds
 * invisible, then queues either a shape, which the shader cuts out by distance in pixels, or a
 * raster from the cache. A new ToScreen needs no flush, as vertices are transformed when queued,
 * but a new Clip does. Begin resets ToScreen, and End clears Clip.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;

namespace Gildfen.Desktop.Painting;

/// <summary>Paints the UI into the window or the current render texture, between <see cref="Begin"/> and <see cref="End"/>.</summary>
public sealed class UiPainter : IUiPainter, IDisposable
{
    /// <summary>
    /// A border meant to reach past a box's middle, so that the shader finds no inside to cut away.
    /// </summary>
    private const float Solid = 1e5f;

    private readonly QuadBatch _batch = new();
    private readonly RasterCache _rasters;
    /// <summary>
    /// This and the next field match the identity that ToScreen starts with, since its initialiser
    /// sets the backing field without running the setter.
    /// </summary>
    private Vector2 _scale = Vector2.One;
    private bool _upright = true;
    private Rect _screen;

    /// <summary>Needs an open window.</summary>
    public UiPainter() => _rasters = new RasterCache(_batch);

    public Matrix3x2 ToScreen
    {
        get;
        set
        {
            field = value;
            _scale = new Vector2(new Vector2(value.M11, value.M12).Length(), new Vector2(value.M21, value.M22).Length());
            _upright = value.M11 > 0 && value.M22 > 0 && MathF.Abs(value.M12) + MathF.Abs(value.M21) < 1e-4f;
        }
    } = Matrix3x2.Identity;

    public Rect? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _batch.Clip(value);
        }
    }

    private float LeastScale => MathF.Min(_scale.X, _scale.Y);
    private float GreatestScale => MathF.Max(_scale.X, _scale.Y);
    private bool IsUndistorted => _upright && GreatestScale - LeastScale < 1e-3f;

    /// <param name="isStill">For a single picture: nothing waits for a later frame to become sharp.</param>
    public void Begin(int width, int height, bool isStill = false)
    {
        _screen = new Rect(0, 0, width, height);
        _rasters.BeginFrame(isStill);
        _batch.Begin(_screen.Size);
        ToScreen = Matrix3x2.Identity;
    }

    public void End()
    {
        // Draws what was gathered under the last clip and lifts the limit, which would otherwise
        // outlast the frame.
        Clip = null;
        _batch.End();
    }

    public void FillBox(Rect box, Corners corners, Color color) => OutlineBox(box, corners, Solid, color);

    public void OutlineBox(Rect box, Corners corners, float width, Color color)
    {
        if (width <= 0 || !Shows(box, color))
            return;
        box = Snapped(box);
        AddShape(WithSoftEdge(box), box.Center, color, Rounded(QuadKind.Box, box, corners, width));
    }

    public void DrawShadow(Rect box, Corners corners, float blur, Color color)
    {
        var all = box.Grown(blur);
        if (!Shows(all, color))
            return;
        var shape = Rounded(QuadKind.Shadow, box, corners, blur);
        var radius = MathF.Max(MathF.Max(corners.TopLeft, corners.TopRight), MathF.Max(corners.BottomLeft, corners.BottomRight));
        // Deeper than blur plus radius the shade is full, and is left out. For a box of 400 by 300
        // with blur 20 and radius 12, the middle is 336 by 236 and the strips around it are 52
        // wide.
        var middle = box.Grown(-blur - radius);
        if (middle.Width <= 0 || middle.Height <= 0)
        {
            AddShape(all, box.Center, color, shape);
            return;
        }

        // Four strips, so that a page's worth of hidden pixels is not shaded.
        AddShape(Rect.Between(all.Min, new Vector2(all.Max.X, middle.Y)), box.Center, color, shape);
        AddShape(Rect.Between(new Vector2(all.X, middle.Max.Y), all.Max), box.Center, color, shape);
        AddShape(Rect.Between(new Vector2(all.X, middle.Max.Y), middle.Min), box.Center, color, shape);
        AddShape(Rect.Between(middle.Max, new Vector2(all.Max.X, middle.Y)), box.Center, color, shape);
    }

    public void FillAround(Rect box, Rect hole, float radius, Color color)
    {
        if (Shows(box, color))
            AddShape(box, hole.Center, color, Rounded(QuadKind.Hole, hole, radius, 0));
    }

    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float share, Color color)
    {
        var box = Rect.Around(center, new Vector2(2 * outerRadius));
        if (share <= 0 || !Shows(box, color))
            return;
        // Clockwise from the top: a share of 0.25 ends at (1, 0), to the right.
        var (sin, cos) = MathF.SinCos(MathF.Min(share, 1) * MathF.Tau);
        // With an inner radius of 0 the shader would leave the very centre half clear; -1 closes
        // it.
        var ring = new Vector3(innerRadius > 0 ? innerRadius * LeastScale : -1, outerRadius * LeastScale, share);
        AddShape(WithSoftEdge(box), center, color, new QuadShape(QuadKind.Arc, ring, new Vector4(sin, cos, 0, 0)));
    }

    public void DrawSprite(Sprite sprite, Rect box, Color tint)
    {
        if (!Shows(box, tint))
            return;
        var shape = _rasters.ShapeOf(sprite);
        // The largest size that fits the box in the sprite's proportions: a shape of (1, 0.5) in
        // 100 by 100 gives 100 by 50.
        var size = shape * MathF.Min(box.Width / shape.X, box.Height / shape.Y);
        var longSide = MathF.Max(size.X, size.Y);
        var raster = _rasters.Sprite(sprite, longSide * GreatestScale);
        if (raster.IsExact && IsUndistorted)
            AddOnPixels(raster, Vector2.Round(Vector2.Transform(box.Center, ToScreen) - shape * raster.Size / 2), tint);
        else
            AddScaled(raster, box.Center - size / 2, longSide, tint);
    }

    public void DrawGlyph(int codePoint, FontWeight weight, float size, Vector2 pen, Color color, float outline = 0)
    {
        if (codePoint <= ' ' || !Shows(new Rect(pen.X, pen.Y, size, size).Grown(size / 2), color))
            return;
        var onScreen = Vector2.Transform(pen, ToScreen);
        var column = MathF.Floor(onScreen.X);
        // A pen at 10.7 keeps column 10 and leaves the other 0.7 to the raster, so the quad itself
        // lies on whole pixels.
        var raster = _rasters.Glyph(codePoint, weight, size * GreatestScale, outline / size, IsUndistorted ? onScreen.X - column : 0);
        if (raster.IsExact && IsUndistorted)
            AddOnPixels(raster, new Vector2(column, MathF.Round(onScreen.Y)), color);
        else
            AddScaled(raster, pen, size, color);
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _batch.Dispose();
    }

    private bool Shows(Rect box, Color color)
    {
        // Written as a negation so that NaN is refused too. The least scale matters because later
        // steps divide by it.
        if (!(color.A > 0 && box.Width > 0 && box.Height > 0 && LeastScale > 1e-3f))
            return false;
        // A turned box fits at any angle in a square as wide as its diagonal: 50 for 30 by 40.
        var size = _upright ? box.Size * _scale : new Vector2((box.Size * _scale).Length());
        return Rect.Around(Vector2.Transform(box.Center, ToScreen), size).Overlaps(Clip ?? _screen);
    }

    // Straight edges that lie between pixels look blurred, and leave a seam where two boxes meet.
    private Rect Snapped(Rect box)
    {
        if (!_upright)
            return box;
        var min = Vector2.Round(Vector2.Transform(box.Min, ToScreen));
        // At least one pixel, or thin lines would vanish. At a scale of 2, edges at 1.2 and 3.4
        // fall on 2.4 and 6.8, go to 2 and 7, and come back as 1 and 3.5.
        var max = Vector2.Max(min + Vector2.One, Vector2.Round(Vector2.Transform(box.Max, ToScreen)));
        return Rect.Between((min - ToScreen.Translation) / _scale, (max - ToScreen.Translation) / _scale);
    }

    private QuadShape Rounded(QuadKind kind, Rect box, Corners corners, float edge)
    {
        var half = box.Size * _scale / 2;
        var radii = new Vector4(corners.TopLeft, corners.TopRight, corners.BottomRight, corners.BottomLeft) * LeastScale;
        // Radii stop at half the shorter side: 15 on a box of 40 by 20 pixels becomes 10.
        return new QuadShape(kind, new Vector3(half, edge * LeastScale), Vector4.Min(radii, new Vector4(MathF.Min(half.X, half.Y))));
    }

    private Rect WithSoftEdge(Rect box) => box.Grown(1 / LeastScale);

    /// <summary>
    /// The points are measured along the box's own axes, without rotation, so the shader sees an
    /// upright shape even when the quad is turned.
    /// </summary>
    private void AddShape(Rect area, Vector2 center, Color color, in QuadShape shape) =>
        _batch.Add(area, ToScreen, Rect.Between((area.Min - center) * _scale, (area.Max - center) * _scale), color, shape);

    private void AddOnPixels(in Raster raster, Vector2 origin, Color color) =>
        _batch.Add(raster.Bounds, Matrix3x2.CreateTranslation(origin), raster.InAtlas, color, default);

    private void AddScaled(in Raster raster, Vector2 origin, float size, Color color)
    {
        // From raster pixels to UI units, then to the origin, then to the screen; a raster of 32
        // standing in for 20 is scaled by 0.625.
        var placed = Matrix3x2.CreateScale(size / raster.Size) * Matrix3x2.CreateTranslation(origin) * ToScreen;
        _batch.Add(raster.Bounds, placed, raster.InAtlas, color, default);
    }
}
