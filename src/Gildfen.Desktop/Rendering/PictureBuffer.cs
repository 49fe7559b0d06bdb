/*
 * Keeps one render texture and returns it again while the size stays the same; asking for another
 * size unloads it, so callers must not hold on to the earlier one.
 */
using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>A picture off screen, made anew when it is wanted at another size.</summary>
internal sealed class PictureBuffer : IDisposable
{
    private RenderTexture2D _target;

    public RenderTexture2D AtSize(int width, int height)
    {
        if (_target.Texture.Width == width && _target.Texture.Height == height)
            return _target;
        // At the first call the target has id 0, which raylib ignores.
        Dispose();
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        return _target;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
