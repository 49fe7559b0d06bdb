/*
 * Draws sprites and glyphs to bitmaps and compares pixels and bounds with the size asked for and
 * the measures of the typeface.
 */
using Gildfen.Content.Art;
using Gildfen.Desktop.Painting;
using Gildfen.Engine.Ui;

namespace Gildfen.Tests.Desktop.Painting;

public class RasteriserTests
{
    [Fact]
    public void EveryPictureDrawsInsideAClearMargin()
    {
        using var rasteriser = new Rasteriser();

        Assert.All(Sprites.All, sprite =>
        {
            using var bitmap = rasteriser.DrawSprite(sprite, 50, out _);
            var pixels = bitmap.Pixels;

            // More than one pixel in twenty must be fully opaque.
            Assert.True(pixels.Count(pixel => pixel.Alpha == 255) > pixels.Length / 20, "It is all but empty.");
            // The longer side is the 50 asked for and one clear pixel at either end.
            Assert.Equal(52, Math.Max(bitmap.Width, bitmap.Height));
            // Pixels lie row by row, so the two slices are the top and the bottom row.
            Assert.All(pixels[..bitmap.Width].Concat(pixels[^bitmap.Width..]), pixel => Assert.Equal(0, pixel.Alpha));
        });
    }

    [Fact]
    public void AGlyphIsDrawnWhereTheTypefaceMeasuresIt()
    {
        using var rasteriser = new Rasteriser();
        var face = Typeface.Of(FontWeight.Bold);

        using var plain = rasteriser.DrawGlyph('H', FontWeight.Bold, 100, outline: 0, shift: 0, out var bounds);
        using var outlined = rasteriser.DrawGlyph('H', FontWeight.Bold, 100, outline: 5, shift: 0, out var outlinedBounds);

        Assert.Equal(0, bounds.Y, 2.0);
        // The typeface measures in units of the font size, hence the factor 100. The H stands on
        // the baseline at y = 0, and its middle lies at half its advance, 50 times the measure.
        Assert.Equal(100 * face.CapHeight, bounds.Max.Y, 2.0);
        Assert.Equal(50 * face.Advance('H'), bounds.Center.X, 1.0);
        Assert.Equal(bounds.Grown(5), outlinedBounds);
    }
}
