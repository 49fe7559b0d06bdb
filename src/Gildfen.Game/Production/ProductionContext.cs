/*
 * Assembles one machine from its config. The constructor finds the machine's warehouse, binds the
 * parts in a child container, resolves the model and then starts the parts that depend on it. The
 * order matters: BindMachine binds the config and the warehouse service, so both must be set
 * before it, and the processor takes its duration from the finished model. ProductionDictionary
 * gathers these contexts and sums over the bought machines.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Game.Production.Cycles;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Production;

/// <summary>Builds one machine in a sub-container of its workshop's, and sets it running.</summary>
public sealed class ProductionContext
{
    private readonly Container _container;

    public ProductionContext(Container workshopContainer, ProductionConfig config, WarehouseDictionary warehouses, ILog log)
    {
        // Each machine binds its own config, model and processor, so it needs a container apart
        // from the other machines of the workshop.
        _container = workshopContainer.CreateChild();
        Config = config;
        try
        {
            // A failed lookup is logged with the machine's key and thrown again, so no machine is
            // built without a warehouse.
            WarehouseService = warehouses.GetItem(config.WarehouseInternal).WarehouseService;
        }
        catch
        {
            log.Error($"WarehouseService exception: {config.Key}");
            throw;
        }

        WarehouseService.SetTriggers(new MockWarehouseTrigger());
        BindMachine();
        ProductionModel = _container.Resolve<ProductionModel>();
        // Hands over the method and not its result, so a later call gives the duration after
        // upgrades.
        _container.Resolve<ProductionProcessor>().Duration = ProductionModel.UpgradesConfigs.SpeedAttributes.GetValue;
        // Resolved only to have it created; the result is not kept.
        _container.Resolve<ProductionBootstrap>();
        // Applies the purchase flag to the warehouse at once, so a machine not yet bought starts
        // with it locked.
        _container.Resolve<ProductionInternalWarehouseActivator>().Initialize();
    }

    public ProductionConfig Config { get; }
    public ProductionModel ProductionModel { get; }

    /// <summary>The machine's own warehouse.</summary>
    public IWarehouseService WarehouseService { get; }

    /// <summary>
    /// Resolved on request, so the constructor does not build the linker.
    /// </summary>
    public ProductionFactoryLinker ViewLinker => _container.Resolve<ProductionFactoryLinker>();

    private void BindMachine()
    {
        _container.Bind<ICreator, CreatorInDiContainer>();
        _container.BindInstance(Config);
        _container.BindInstance(WarehouseService);
        _container.Bind<ProductionDBAdapter>().WithArguments(Config.Key);
        // The model's constructor asks for IProcessor while the context resolves the class itself,
        // so both must be bound.
        _container.Bind<ProductionProcessor>().WithInterfaces();
        _container.Bind<ProductionModel>().WithArguments(WarehouseService.WarehouseGroup.Warehouse);
        _container.Bind<ProductionService>();
        _container.Bind<ProductionBootstrap>();
        _container.Bind<ProductionViewFactory>();
        _container.Bind<ProductionFactoryLinker>();
        _container.Bind<ProductionInternalWarehouseActivator>().WithInterfaces();
    }
}

/// <summary>Every machine, workshop by workshop.</summary>
public sealed class ProductionDictionary : DictionaryContainer<ProductionContext>
{
    /// <summary>What one unit from each bought machine is worth, without the workshops' factors.</summary>
    public double SumPurchasedRevenue() => List
        .Select(context => context.ProductionModel)
        .Where(machine => machine.IsPurchased.Value)
        .Sum(machine => machine.UpgradesConfigs.ProductionAttributes.GetValue());
}

/// <summary>A machine's loading points until its warehouse's view brings the real ones.</summary>
public sealed class MockWarehouseTrigger : IWarehouseTriggers
{
    /// <summary>
    /// Both points are null here, so whoever reads the triggers must expect that.
    /// </summary>
    public DestinationTrigger? Input => null;
    public DestinationTrigger? Output => null;
}
