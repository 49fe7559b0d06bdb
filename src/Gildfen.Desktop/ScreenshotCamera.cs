using Gildfen.Desktop.Rendering;
using Gildfen.Engine;
using Raylib_cs;

namespace Gildfen.Desktop;

/// <summary>Takes pictures of engines with the game's own renderer. It needs a display, and a process can have one at a time.</summary>
public sealed class ScreenshotCamera : IDisposable
{
    private readonly Window _window = new(64, 64, ConfigFlags.HiddenWindow);
    private readonly FrameRenderer _renderer = new();
    private readonly PictureBuffer _picture = new();

    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Save(GameEngine engine, string pngPath)
    {
        Raylib.BeginTextureMode(_picture.AtSize(engine.Screen.Width, engine.Screen.Height));
        _renderer.Draw(engine, isStill: true);
        Raylib.EndTextureMode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        var image = Raylib.LoadImageFromTexture(_picture.AtSize(engine.Screen.Width, engine.Screen.Height).Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isWritten = Raylib.ExportImage(image, pngPath);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new IOException($"Could not write {pngPath}.");
    }

    public void Dispose()
    {
        _picture.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
