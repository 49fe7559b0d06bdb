/*
 * Binds the scene's counter view and a service whose constructor connects it to the wallet. The
 * view must be bound, as the service takes it as a parameter.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;

namespace Gildfen.Game.Hud.Counters;

public sealed class PlayerResourceViewInstaller : Component, IInstaller
{
    public required PlayerResourceView View { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(View);
        // The service works only in its constructor and nothing here asks for it, hence Eager.
        container.Bind<PlayerResourcesService>().Eager();
    }
}

/// <summary>Connects the counters to the wallet, once.</summary>
public sealed class PlayerResourcesService
{
    public PlayerResourcesService(PlayerResourcesContext resourcesContext, PlayerResourceView resourceView, IVFXService vfxService) =>
        resourceView.SetupView(resourcesContext, vfxService);
}
