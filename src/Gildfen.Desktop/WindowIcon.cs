using Gildfen.Content.Art;
using Gildfen.Desktop.Painting;
using Raylib_cs;
using SkiaSharp;

namespace Gildfen.Desktop;

/// <summary>
/// Drawn on another thread while the game starts. The first SVG of a run takes a third of a second to read, which the
/// loading screen's pictures are thereby spared.
/// </summary>
internal sealed class WindowIcon
{
    private const int Size = 128;

    private readonly Task<byte[]> _pixels = Task.Run(Draw);

    /// <summary>Sets it as the open window's icon.</summary>
    public unsafe void Show()
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* pixels = _pixels.Result)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = Size, Height = Size, Mipmaps = 1, Format = Format });
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul), _pixels.Result);

    private static unsafe byte[] Draw()
    {
        using var rasteriser = new Rasteriser();
        using var bitmap = rasteriser.DrawSprite(Sprites.Get("Pictures/app_icon"), Size - 2 * Rasteriser.Margin, out _);
        using var premultiplied = bitmap.PeekPixels();
        var straight = new byte[bitmap.ByteCount];
        fixed (byte* pixels = straight)
            premultiplied.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)pixels, bitmap.RowBytes);
        return straight;
    }
}
