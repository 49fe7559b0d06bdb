using Gildfen.Desktop.Painting;
using Gildfen.Engine;
using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>Draws all that an engine shows: the world, then the UI over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly StageRenderer _stage = new();
    private readonly PictureBuffer _world = new();
    private readonly EdgeSmoother _smoother = new();
    private readonly CoverFinder _cover = new();
    private readonly UiPainter _painter = new();

    /// <summary>Draws into Raylib's current target, which has the size of the engine's screen.</summary>
    /// <param name="isStill">A single picture, for which nothing may wait until a later frame to turn sharp.</param>
    /// <param name="showsWorld">False while the loading screen covers it.</param>
    public void Draw(GameEngine engine, bool isStill = false, bool showsWorld = true)
    {
        Rlgl.Viewport(0, 0, engine.Screen.Width, engine.Screen.Height);
        if (showsWorld && engine.Stage.MainCamera is { } camera)
        {
            var target = Rlgl.GetActiveFramebuffer();
            var world = _world.AtSize(engine.Screen.Width, engine.Screen.Height);
            var hidden = _cover.Find(engine.Screen.Size, engine.Ui);
            _stage.Draw(engine.Stage, camera, engine.Screen, world, hidden.Grown(-EdgeSmoother.Reach));

            Rlgl.EnableFramebuffer(target);
            Rlgl.DisableColorBlend();
            _smoother.Draw(world.Texture, hidden);
            Rlgl.EnableColorBlend();
            Rlgl.DisableVertexArray();
        }
        else
        {
            Raylib.ClearBackground(Color.Black);
        }

        _painter.Begin(engine.Screen.Width, engine.Screen.Height, isStill);
        engine.Ui.Paint(_painter);
        _painter.End();
    }

    public void Dispose()
    {
        _stage.Dispose();
        _world.Dispose();
        _smoother.Dispose();
        _painter.Dispose();
    }
}
