/*
 * Wires the plantation's objects into the container it is given and sets the processor going.
 * Build must run before Model or Linker is read, because it makes the bindings that both resolve.
 * PlantationModelsInstaller calls it right after creating the context.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Economy;
using Gildfen.Game.Production.Cycles;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Plantation;

/// <summary>Builds the plantation in a sub-container of its own, and sets it growing.</summary>
public sealed class PlantationContext(Container container, PlantationConfig config, WarehouseDictionary warehouses) : IContext
{
    public PlantationModel Model => field ??= container.Resolve<PlantationModel>();
    public PlantationPresenterLinker Linker => container.Resolve<PlantationPresenterLinker>();

    public IModel GetIModel() => Model;

    public void Build()
    {
        IWarehouseService output = warehouses.GetItem(config.OutputWarehouse).WarehouseService;
        container.BindInstance(output);
        container.BindInstance(output.WarehouseGroup.Warehouse);
        container.BindInstance(config);
        container.Bind<PlantationDBAdapter>().WithArguments(config.Key);
        container.Bind<ProductionProcessor>().WithInterfaces();
        container.Bind<PlantationModel>();
        container.Bind<PlantationService>().WithInterfaces();
        container.Bind<PlantationPresenterLinker>();
        container.Bind<PlantationBootstrap>();

        // Hands over the method itself, not its present result, so that the growing time can be
        // asked for anew after a speed upgrade.
        container.Resolve<ProductionProcessor>().Duration = Model.GetProductionTime;
        container.Resolve<PlantationBootstrap>();
    }
}
