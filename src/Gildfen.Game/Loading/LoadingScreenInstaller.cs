/*
 * Binds the loading screen's layout and the service that feeds it, which must exist early because
 * its constructor subscribes to the load events.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Loading;

public sealed class LoadingScreenInstaller : Component, IInstaller
{
    public required LoadingScreenLayout LoadingScreenLayout { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(LoadingScreenLayout).Eager();
        container.Bind<LoadingScreenService>().WithInterfaces().Eager();
    }
}
