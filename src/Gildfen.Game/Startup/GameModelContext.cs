using Gildfen.Engine.Injection;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Startup;

/// <summary>
/// The composition root. Each step may resolve what the steps before it bound. The container is built by now, so a
/// binding made here creates nothing until something resolves it.
/// </summary>
public sealed class GameModelContext(ScenesConfig scenesConfig, Container container) : IInitializable
{
    public void Initialize()
    {
        container.Bind<ICreator, CreatorInDiContainer>();
        new TimeServiceInstaller().Bind(container);

        // This returns at once: what is bound below still exists before the first main scene installs.
        container.Resolve<SceneLoadCommand>().LoadMainScenes([scenesConfig.UIScene, .. scenesConfig.LocationScenes]);
    }
}
