using Gildfen.Engine;
using Gildfen.Game.Startup;

namespace Gildfen.Desktop;

/// <summary>Notes in the log when the first frame of the loaded yard is on the screen.</summary>
public sealed class StartupWatch
{
    public const string Message = "The yard is open.";

    private readonly GameEngine _engine;
    private bool _isDue;

    internal StartupWatch(GameEngine engine)
    {
        _engine = engine;
        engine.Scenes.Loaded[0].Container.Resolve<SceneLoadCommand>().OnCompleteLoadMainScenes += () => (IsLoaded, _isDue) = (true, true);
    }

    internal bool IsLoaded { get; private set; }

    internal void NoteFrame()
    {
        if (_isDue)
            _engine.Log.Info(Message);
        _isDue = false;
    }
}
