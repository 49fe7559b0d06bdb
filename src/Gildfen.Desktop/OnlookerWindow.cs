using Gildfen.Desktop.Rendering;
using Gildfen.Engine;
using Raylib_cs;

namespace Gildfen.Desktop;

/// <summary>Shows an engine that someone else steps and plays. It needs a display, and a process can have one at a time.</summary>
public sealed class OnlookerWindow(WindowSize size) : IDisposable
{
    private readonly Window _window = new(size.Width, size.Height, ConfigFlags.AlwaysRunWindow);
    private readonly FrameRenderer _renderer = new();

    /// <summary>Draws and presents a frame as the game does, and waits until it is finished, for timing.</summary>
    public unsafe void Show(GameEngine engine)
    {
        Raylib.PollInputEvents();
        _renderer.Draw(engine);
        Raylib.SwapScreenBuffer();
        Gl.Finish();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
