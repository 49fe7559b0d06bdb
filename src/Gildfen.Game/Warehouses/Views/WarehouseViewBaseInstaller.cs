/*
 * Looks up the warehouse of Config, binds it, and leaves the rest to the subclass. The
 * WarehouseDictionary must be bound by then.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>Gives everything on a warehouse's object the game warehouse that it stands for.</summary>
public abstract class WarehouseViewBaseInstaller : Component, IInstaller
{
    public required WarehouseConfigSO Config { get; init; }

    public void InstallBindings(Container container)
    {
        IWarehouseService service;
        try
        {
            service = container.Resolve<WarehouseDictionary>().GetItem(Config).WarehouseService;
        }
        catch (KeyNotFoundException)
        {
            // The log adds the object's path in the scene before the exception goes on to stop the
            // installation.
            Engine.Log.Error($"Don't found warehouse: {this.GetPath()}");
            throw;
        }

        // Bound before InstallView, so that what the subclass sets up can rely on it.
        container.BindInstance(service);
        InstallView(container, service);
    }

    protected abstract void InstallView(Container container, IWarehouseService service);
}
