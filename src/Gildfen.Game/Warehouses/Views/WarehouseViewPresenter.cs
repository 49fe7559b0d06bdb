using Gildfen.Game.Production;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>Keeps a pile at what lies in its warehouse's first slot, goods that wait for a carrier included.</summary>
public sealed class WarehouseViewPresenter
{
    private readonly WarehouseView _view;

    public WarehouseViewPresenter(WarehouseView view, IWarehouseService service)
    {
        _view = view;
        var stock = service.WarehouseGroup.Warehouse;
        var resource = stock.ResourceConfigsSlots[0];
        service.AddValueListenerWarehouseAndReserved(resource, amount => view.ShowNums((int)amount));
        view.ShowNums((int)stock.GetValue(resource));
    }

    /// <summary>From now on the pile is there only once this machine is bought.</summary>
    public void ShowView(ProductionModel production)
    {
        _view.SetActive(production.IsPurchased.Value);
        production.OnUpgradeLevel += () => _view.SetActive(production.GetData().IsPurchased);
    }
}
