/*
 * Shows one warehouse on its page, with a row for each slot that stays current until Dispose.
 */
namespace Gildfen.Game.Warehouses.Pages;

public sealed class WarehousePagePresenter(WarehousePageView view) : IDisposable
{
    private readonly WarehouseSlotRows _rows = new(view.WarehouseSlotViews);

    public void SetContext(WarehouseService service)
    {
        // Another type of config leaves both texts untouched, but the rows are shown all the same.
        if (service.Config is WarehouseUpgradableConfigSO config)
        {
            view.SetTitle(config.Name);
            view.SetDescription(config.Description);
        }

        _rows.Show(service);
    }

    public void Dispose() => _rows.Dispose();
}
