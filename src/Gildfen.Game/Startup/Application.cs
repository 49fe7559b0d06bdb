using Gildfen.Engine.Injection;

namespace Gildfen.Game.Startup;

/// <summary>Installs the core services into the bootstrap container, then has the game's models loaded.</summary>
public sealed class Application(LifecycleObserver lifecycle, Container container, ScenesConfig scenesConfig)
    : LifecycleObservable(lifecycle)
{
    public override void OnCreate()
    {
    }

    public override void OnStart() => LoadNextScenes();

    public void LoadNextScenes() => container.Resolve<SceneLoadCommand>().LoadGameContext(scenesConfig.GameModelContext);
}
