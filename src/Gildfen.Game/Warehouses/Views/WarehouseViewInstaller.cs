/*
 * Ties a single pile to its warehouse. InstallView binds the pile, hands its triggers to the
 * service and creates the presenter, which follows the stock from its constructor on. Where a
 * machine is configured, the pile's visibility follows its purchase as well.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>For a warehouse that shows as a single pile: a pallet, or a machine's own.</summary>
public sealed class WarehouseViewInstaller : WarehouseViewBaseInstaller
{
    /// <summary>The machine whose purchase shows the pile; without one it is always there.</summary>
    public ProductionConfig? ConfigProduction { get; init; }

    public required WarehouseView WarehouseView { get; init; }

    protected override void InstallView(Container container, IWarehouseService service)
    {
        container.BindInstance(WarehouseView).WithInterfaces();
        service.SetTriggers(WarehouseView);

        var presenter = CreatePresenter(service);
        // Without a machine the pile's active state is left as the scene has it.
        if (ConfigProduction is not null)
            presenter.ShowView(FindProduction(container, ConfigProduction));
        container.BindInstance(presenter);
    }

    private WarehouseViewPresenter CreatePresenter(IWarehouseService service)
    {
        try
        {
            // The constructor reads the warehouse's first slot, so one with no slots fails here,
            // and the log then names its key.
            return new WarehouseViewPresenter(WarehouseView, service);
        }
        catch (Exception failure)
        {
            Engine.Log.Error($"The warehouse {service.Key} cannot be shown: {failure.Message}");
            throw;
        }
    }

    private ProductionModel FindProduction(Container container, ProductionConfig config)
    {
        try
        {
            // The machine must already be in the ProductionDictionary; a missing one is logged
            // with this object's path and ends the installation.
            return container.Resolve<ProductionDictionary>().GetItem(config).ProductionModel;
        }
        catch (KeyNotFoundException)
        {
            Engine.Log.Error($"ConfigProduction in {this.GetPath()} == null");
            throw;
        }
    }
}
