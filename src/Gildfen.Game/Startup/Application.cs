/*
 * Starts the game in two lifecycle steps. OnCreate fills the container with the asset, raycast,
 * pool, saving and storage services. OnStart then loads the game model context, so it must come
 * second.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Saving;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Pooling;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Startup;

/// <summary>Installs the core services into the bootstrap container, then has the game's models loaded.</summary>
public sealed class Application(LifecycleObserver lifecycle, Container container, ScenesConfig scenesConfig)
    : LifecycleObservable(lifecycle)
{
    public override void OnCreate()
    {
        container.Install<AssetProviderInstaller>();
        container.Install<RaycastServiceInstaller>();
        container.Install<PoolServiceInstaller>();
        container.Bind<IRecordsFromCopy, RecordsFromCopy>();
        container.Install<SaveServiceInstaller>();
        container.Install<SaverServiceInstaller>();
        container.Install<DataStorageServiceInstaller>();
    }

    public override void OnStart() => LoadNextScenes();

    /// <summary>
    /// The command is resolved here and not in the constructor, because the container is not yet
    /// filled when the Application is created.
    /// </summary>
    public void LoadNextScenes() => container.Resolve<SceneLoadCommand>().LoadGameContext(scenesConfig.GameModelContext);
}
