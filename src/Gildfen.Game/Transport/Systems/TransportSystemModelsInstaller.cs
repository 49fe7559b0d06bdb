/*
 * Builds a context for each configured transport system and starts their order making. The steps
 * depend on their order: the contexts fill the dictionary, the dictionary is bound, the two
 * special installers run, and the services start last.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Transport.Generation;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Transport.Systems;

public sealed class TransportSystemModelsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        var systems = new TransportSystemDictionary();
        foreach (var config in container.Resolve<IReadOnlyList<TransportSystemConfig>>())
        {
            // A missing list of groups is refused like a null group, before any service runs.
            if (config.TransporSystemNodes?.Any(group => group is null) ?? true)
                throw new InvalidOperationException($"Transport system node in TransportSystemConfig {config.AssetName} == null");
            systems.AddItem(config, new TransportSystemContext(container, config));
        }

        container.BindInstance(systems);
        container.Install<FinalWarehouseTransportSystemInstaller>();
        container.Install<DeliveryTransportSystemInstaller>();
        // Comes after the rebinding, so the final warehouse's default service is replaced before
        // it could start a coroutine.
        foreach (var system in systems.List)
            system.TransportService.Initialize();
    }
}

public sealed class FinalWarehouseTransportSystemInstaller(TransportSystemDictionary systems) : IInstaller
{
    public void InstallBindings(Container container)
    {
        var system = systems.GetItem(new KeyHolder(TransportSystemConfig.FinalWarehouseKey));
        system.Rebind(container.Create<FinalwarehouseTransportService>(system.TransportSystemModel.Config, system.TransferOrderContainer));
    }
}

public sealed class DeliveryTransportSystemInstaller(FinalWarehouseService finalWarehouse) : IInstaller
{
    /// <summary>
    /// DeliveryMoveableAgentServiceInstaller resolves this instance to give it the car's trigger.
    /// </summary>
    public void InstallBindings(Container container) =>
        container.BindInstance<IExecutorContext>(new DeliveryTransportService(finalWarehouse.WarehouseService));
}
