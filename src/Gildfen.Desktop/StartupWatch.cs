using System.Runtime;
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

    /// <summary>Has the runtime compile on another core what the last start needed, and note what this one does.</summary>
    internal static void UseProfileIn(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    internal void NoteFrame()
    {
        if (!_isDue)
            return;
        _isDue = false;
        _engine.Log.Info(Message);

        // This ends the profile and writes it.
        ProfileOptimization.StartProfile(null);
    }
}
