using Gildfen.Engine.Maths;
using Raylib_cs;
using SkiaSharp;

namespace Gildfen.Desktop.Painting;

/// <summary>The one texture that holds every rasterised sprite and glyph, on shelves of like height.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int FirstWidth = 2048;
    private const int LargestWidth = 4096;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly List<Shelf> _shelves = [];

    public Atlas() => Create(FirstWidth);

    public uint TextureId { get; private set; }

    private int Width { get; set; }
    private int Height => Width / 2;

    /// <param name="place">
    /// Texture coordinates from the picture's bottom left to its top right. They stop half a pixel short of its edges, where
    /// filtering would reach into a neighbour.
    /// </param>
    public bool TryAdd(SKBitmap picture, out Rect place)
    {
        place = default;
        var (width, height) = (picture.Width, picture.Height);
        var index = FindShelf(width, height);
        if (index < 0)
            return false;
        var (top, _, left) = _shelves[index];
        _shelves[index] = _shelves[index] with { Filled = left + width };
        Rlgl.UpdateTexture(TextureId, left, top, width, height, Format, (void*)picture.GetPixels());
        place = new Rect((left + 0.5f) / Width, (top + height - 0.5f) / Height, (width - 1f) / Width, (1f - height) / Height);
        return true;
    }

    /// <summary>Empties it. It starts small, which is quicker, and takes its full size once that has proved too little.</summary>
    public void MakeRoom()
    {
        _shelves.Clear();
        if (Width == LargestWidth)
            return;
        Rlgl.UnloadTexture(TextureId);
        Create(LargestWidth);
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);

    private void Create(int width)
    {
        Width = width;
        TextureId = Rlgl.LoadTexture(null, Width, Height, Format, 1);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            if (_shelves[i].Height >= height && _shelves[i].Height <= 2 * height + 8 && _shelves[i].Filled + width <= Width)
                return i;
        }
        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
        if (top + height > Height)
            return -1;
        _shelves.Add(new Shelf(top, Math.Min(height + height / 8, Height - top), 0));
        return _shelves.Count - 1;
    }

    private readonly record struct Shelf(int Top, int Height, int Filled);
}
