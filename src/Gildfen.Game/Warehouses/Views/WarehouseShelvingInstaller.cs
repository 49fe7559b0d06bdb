/*
 * Binds a row of shelves and its resource for WarehouseShelvingPresenter, which throws unless a
 * slot of the warehouse has the same resource key.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses.Views;

public sealed class WarehouseShelvingInstaller : Component, IInstaller
{
    public required ResourceConfig ResourceConfig { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<WarehouseShelvingView>());
        container.BindInstance(ResourceConfig);
        container.Bind<WarehouseShelvingPresenter>().WithInterfaces().Eager();
    }
}
