/*
 * Fills the sales page with the final warehouse's slots and an estimate of what its goods are
 * worth. The installer binds the page's view and then the presenter, which draws everything once
 * in its constructor. After that, changes reach the page through events until Dispose ends the
 * subscriptions.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Generation;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses.Pages;

public sealed class WarehouseOrderPagePresenter : IDisposable
{
    private readonly WarehouseSlotRows _rows;
    private readonly FinalWarehouseParamsCalculator _summary;
    /// <summary>
    /// Held in a field so that Dispose can remove the same delegate that the constructor added; a
    /// second lambda would not match it.
    /// </summary>
    private readonly Action<double> _showCost;

    public WarehouseOrderPagePresenter(
        WarehouseOrderView view, FinalWarehouseService warehouse, FinalWarehouseParamsCalculator summary,
        ResourceConfigsDictProvider resources)
    {
        _rows = new WarehouseSlotRows(view.WarehouseSlotViews);
        _rows.Show(warehouse.WarehouseService);

        var cash = resources[ResourceIDs.Real_Cash].GetSprite();
        _summary = summary;
        _showCost = cost => view.UpdateCostEstimated(cash, cost);
        _showCost(summary.EstimatedCost);
        summary.EstimatedCost.OnUpdate += _showCost;
    }

    public void Dispose()
    {
        _rows.Dispose();
        _summary.EstimatedCost.OnUpdate -= _showCost;
    }
}

public sealed class WarehouseCalculatorInstaller : Component, IInstaller
{
    public required WarehouseOrderView View { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(View);
        container.Bind<WarehouseOrderPagePresenter>().WithInterfaces().Eager();
    }
}
