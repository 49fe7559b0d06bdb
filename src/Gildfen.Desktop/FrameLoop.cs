using System.Diagnostics;
using Gildfen.Desktop.Controls;
using Gildfen.Desktop.Rendering;
using Gildfen.Engine;
using Raylib_cs;

namespace Gildfen.Desktop;

/// <summary>Steps an engine in the open window, at the frame rate that the game asks for.</summary>
internal sealed class FrameLoop(GameEngine engine, FrameRenderer renderer) : IDisposable
{
    // Short enough that a quick click is seen where only the button's state can be polled.
    private const double PollSeconds = 0.004;

    // Each scene takes a few frames to load, so those frames are hurried, and most are not drawn.
    private const double LoadingFrameRate = 500;
    private const double LoadingPictureSeconds = 0.1;

    private readonly WindowInput _input = new(engine);
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Returns when the window is closed or <paramref name="stop"/> is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        var startup = new StartupWatch(engine);
        var (lastFrame, nextFrame, nextPicture) = (Now, Now, Now);
        while (!_input.IsCloseRequested && !stop.IsCancellationRequested)
        {
            Raylib.PollInputEvents();
            _input.Collect();
            var now = Now;
            if (now < nextFrame)
            {
                Thread.Sleep((int)Math.Ceiling(1000 * Math.Min(PollSeconds, nextFrame - now)));
                continue;
            }

            // A late frame is not made up for by a burst of quick ones.
            nextFrame = Math.Max(nextFrame + 1 / (startup.IsLoaded ? engine.Time.TargetFrameRate : LoadingFrameRate), now);
            engine.Step((float)(now - lastFrame));
            lastFrame = now;
            if (!_input.IsMinimised && (startup.IsLoaded || Now >= nextPicture))
            {
                Draw(startup.IsLoaded);
                nextPicture = Now + LoadingPictureSeconds;
            }

            startup.NoteFrame();
        }
    }

    public void Dispose() => _input.Dispose();

    private void Draw(bool showsWorld)
    {
        renderer.Draw(engine, showsWorld: showsWorld);
        Raylib.SwapScreenBuffer();
    }
}
