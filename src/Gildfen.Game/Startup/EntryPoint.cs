/*
 * InstallBindings makes its bindings first, then calls LoadApplication, which resolves the
 * SceneLoadCommand bound just before it and loads the application scenes. ReloadApplication awaits
 * the unloading of the scenes and repeats only that last step, so the container, the loader and
 * the command's running count of loaded scenes carry over.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Routines;
using Gildfen.Modules.Scenes;

namespace Gildfen.Game.Startup;

/// <summary>The start scene's installer. It binds what outlives a reload and starts the chain of scenes.</summary>
public sealed class EntryPoint : Component, IInstaller
{
    private Container _container = null!;

    public required ScenesConfig ScenesConfig { get; init; }

    private SceneDescription[] ApplicationScenes => [ScenesConfig.LoadingScreenScene, ScenesConfig.BootstrapScene];

    public void InstallBindings(Container container)
    {
        _container = container;
        container.Bind<LifecycleObserver>().Eager();
        container.Bind<ContainerSceneLoaderService>().WithInterfaces().Eager();
        container.Install<CorotineInstaller>();
        var sceneLoader = container.Create<SceneLoaderAsync>();
        container.Bind<Bootstraper>();
        container.BindInstance(ScenesConfig);
        container.BindInstance(sceneLoader);
        // The whole list is the total for the progress bar: two location scenes give four queued
        // scenes, plus the two application scenes, so six.
        container.BindInstance(new SceneLoadCommand(sceneLoader, [.. ScenesConfig.QueueScenes, .. ApplicationScenes]));
        LoadApplication();
    }

    public async void ReloadApplication()
    {
        await _container.Resolve<SceneLoaderAsync>().UnloadAllScenesAsync();
        LoadApplication();
    }

    private void LoadApplication() => _container.Resolve<SceneLoadCommand>().LoadApplication(ApplicationScenes);
}
