using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;

namespace Gildfen.Desktop.Painting;

/// <param name="Bounds">In pixels from a glyph's pen or a sprite's bottom left.</param>
/// <param name="Size">The font size, or the sprite's longer side, in pixels.</param>
/// <param name="IsExact">Made for the size asked, so it can be drawn pixel for pixel.</param>
internal readonly record struct Raster(Rect Bounds, Rect InAtlas, float Size, bool IsExact);

/// <summary>
/// Keeps sprites and glyphs in the atlas. A size gets pixels of its own once it has held for two frames; until then, as all through
/// a tween or a zoom, the next larger of a few standard sizes stands in.
/// </summary>
internal sealed class RasterCache(QuadBatch batch) : IDisposable
{
    private const float LargestSize = 1024;
    private const float SmallestStandardSize = 8;
    private const float StandardSizesPerDoubling = 2;

    private readonly Rasteriser _rasteriser = new();
    private readonly Dictionary<Key, Raster> _rasters = [];
    private HashSet<Key> _missed = [];
    private HashSet<Key> _missedLastFrame = [];
    private bool _isStill;

    public void BeginFrame(bool isStill)
    {
        _isStill = isStill;
        (_missed, _missedLastFrame) = (_missedLastFrame, _missed);
        _missed.Clear();
    }

    /// <inheritdoc cref="Rasteriser.ShapeOf"/>
    public Vector2 ShapeOf(Sprite sprite) => _rasteriser.ShapeOf(sprite);

    public Raster Sprite(Sprite sprite, float size) => Find(new Key(sprite, 0, default, MathF.Max(1, MathF.Round(size)), 0, 0), size);

    /// <param name="outline">As a share of the size.</param>
    /// <param name="shift">How far into its pixel the pen stands. Without it small letters would be spaced unevenly.</param>
    public Raster Glyph(int codePoint, FontWeight weight, float size, float outline, float shift) =>
        Find(new Key(null, codePoint, weight, MathF.Max(1, Nearest(size, 4)), Nearest(outline, 128), MathF.Floor(shift * 3) / 3), size);

    public void Dispose() => _rasteriser.Dispose();

    private static float Nearest(float value, float steps) => MathF.Round(value * steps) / steps;

    private Raster Find(Key key, float size)
    {
        if (size <= LargestSize)
        {
            if (_rasters.TryGetValue(key, out var exact))
                return exact;
            var asked = key with { Size = Nearest(size, 64), Shift = 0 };
            if (_isStill || _missedLastFrame.Contains(asked))
                return Add(key);
            _missed.Add(asked);
        }

        var doublings = MathF.Log2(Math.Clamp(size, SmallestStandardSize, LargestSize));
        var standardSize = MathF.Round(float.Exp2(MathF.Ceiling(doublings * StandardSizesPerDoubling) / StandardSizesPerDoubling));
        var standard = key with { Size = standardSize, Shift = 0 };
        return (_rasters.TryGetValue(standard, out var standIn) ? standIn : Add(standard)) with { IsExact = false };
    }

    private Raster Add(Key key)
    {
        using var pixels = key.Sprite is null
            ? _rasteriser.DrawGlyph(key.CodePoint, key.Weight, key.Size, key.Outline * key.Size, key.Shift, out var bounds)
            : _rasteriser.DrawSprite(key.Sprite, key.Size, out bounds);
        if (!batch.Atlas.TryAdd(pixels, out var place))
        {
            // Starting afresh is what bounds the cache: whatever is still on screen comes back by itself.
            batch.Flush();
            batch.Atlas.MakeRoom();
            _rasters.Clear();
            batch.Atlas.TryAdd(pixels, out place);
        }
        return _rasters[key] = new Raster(bounds.Grown(-0.5f), place, key.Size, IsExact: true);
    }

    private readonly record struct Key(Sprite? Sprite, int CodePoint, FontWeight Weight, float Size, float Outline, float Shift);
}
