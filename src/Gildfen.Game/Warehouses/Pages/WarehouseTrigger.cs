/*
 * Opens a warehouse's page from the scene, passing itself as the window's intent so that
 * WarehousePageInstaller can read the injected service back from it.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Warehouses.Pages;

public sealed class WarehouseTrigger : ShopTrigger, IRaycastable, IWindowTrigger
{
    public IWarehouseService WarehouseService { get; private set; } = null!;

    [Inject]
    public void Construct(IWarehouseService warehouseService) => WarehouseService = warehouseService;

    public void OpenWindow(CommonUIService service) => service.OpenWindow<WarehousePageFactory>(new WindowContext(this));
}
