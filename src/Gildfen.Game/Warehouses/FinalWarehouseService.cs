namespace Gildfen.Game.Warehouses;

/// <summary>The store of finished goods, from which orders are filled.</summary>
public sealed class FinalWarehouseService
{
    public const string WarehouseKey = "warehouse_global_output";

    public FinalWarehouseService(WarehouseService warehouseService)
    {
        WarehouseService = warehouseService;
        warehouseService.OnUpgradeSlot += _ => OnChangeCapacity?.Invoke();
    }

    public event Action? OnChangeCapacity;

    public WarehouseService WarehouseService { get; }
}
