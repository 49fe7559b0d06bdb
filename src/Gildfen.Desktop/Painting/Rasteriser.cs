/*
 * Draws SVG sprites and font glyphs with Skia into small bitmaps, which the caller has to dispose.
 * Both drawing methods work out the inked area in Skia's y-down space, let NewBitmap round it out
 * to whole pixels, then move the canvas so that the ink lands inside. The bounds they hand back
 * are y-up, from the sprite's bottom left or the glyph's pen. Parsed pictures and font faces are
 * cached until Dispose, so nothing may use a face after that.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;
using SkiaSharp;
using Svg.Skia;

namespace Gildfen.Desktop.Painting;

/// <summary>Turns sprites and glyphs into premultiplied pixels with a clear margin, which filter without dark fringes.</summary>
public sealed class Rasteriser : IDisposable
{
    public const int Margin = 1;

    private readonly Dictionary<Sprite, Drawing> _drawings = [];
    private readonly Dictionary<FontWeight, SKTypeface> _faces = [];

    /// <summary>The sprite's width and height as shares of its longer side.</summary>
    public Vector2 ShapeOf(Sprite sprite) => DrawingOf(sprite).Shape;

    /// <param name="size">The longer side, in pixels.</param>
    /// <param name="bounds">Where the pixels lie, from the sprite's bottom left.</param>
    public SKBitmap DrawSprite(Sprite sprite, float size, out Rect bounds)
    {
        var drawing = DrawingOf(sprite);
        var extent = drawing.Shape * size;
        var bitmap = NewBitmap(new SKRect(0, -extent.Y, extent.X, 0), out bounds);
        using var canvas = new SKCanvas(bitmap);
        // For a size of 10 and a shape of (1, 0.45), the extent is 10 by 4.5 and the bitmap 12 by
        // 7. Max.Y is 6, so the picture starts 1.5 pixels down and ends at 6, above the clear
        // bottom row.
        canvas.Translate(-bounds.X, bounds.Max.Y - extent.Y);
        canvas.ClipRect(SKRect.Create(extent.X, extent.Y), antialias: true);
        canvas.Scale(extent.X / drawing.Picture.CullRect.Width);
        canvas.DrawPicture(drawing.Picture);
        return bitmap;
    }

    /// <param name="shift">Moves the glyph right by a part of a pixel.</param>
    /// <param name="bounds">Where the pixels lie, from the pen.</param>
    public SKBitmap DrawGlyph(int codePoint, FontWeight weight, float size, float outline, float shift, out Rect bounds)
    {
        using var font = new SKFont(FaceOf(weight), size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(Typeface.Of(weight).Glyph(codePoint)) ?? new SKPath();
        var area = SKRect.Inflate(path.Bounds, outline, outline);
        area.Offset(shift, 0);
        var bitmap = NewBitmap(area, out bounds);
        using var canvas = new SKCanvas(bitmap);
        // White leaves the colour to the quad, which multiplies it in.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(shift - bounds.X, bounds.Max.Y);
        canvas.DrawPath(path, paint);
        // A stroke straddles the path's edge, so twice the width puts the wanted outline outside;
        // the fill before it closes the inside.
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
        return bitmap;
    }

    /// <summary>The rasteriser owns it.</summary>
    public SKTypeface FaceOf(FontWeight weight)
    {
        if (_faces.TryGetValue(weight, out var face))
            return face;
        using var file = SKData.CreateCopy(Typeface.Of(weight).File);
        return _faces[weight] = SKTypeface.FromData(file);
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing.Source.Dispose();
        foreach (var face in _faces.Values)
            face.Dispose();
    }

    private static SKBitmap NewBitmap(SKRect areaYDown, out Rect bounds)
    {
        // An empty area, such as that of a glyph without ink, still gets its margins and gives 2
        // by 2 clear pixels.
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(areaYDown, outwards: true), Margin, Margin);
        bounds = new Rect(pixels.Left, -pixels.Bottom, pixels.Width, pixels.Height);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    private Drawing DrawingOf(Sprite sprite)
    {
        if (_drawings.TryGetValue(sprite, out var drawing))
            return drawing;
        var source = new SKSvg();
        var picture = source.FromSvg(sprite.ReadSvg()) ?? throw new InvalidDataException($"The picture '{sprite}' can't be drawn.");
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        // A picture of 200 by 100 has the shape (1, 0.5).
        return _drawings[sprite] = new Drawing(source, picture, size / MathF.Max(size.X, size.Y));
    }

    private sealed record Drawing(SKSvg Source, SKPicture Picture, Vector2 Shape);
}
