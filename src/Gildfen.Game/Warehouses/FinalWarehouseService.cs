namespace Gildfen.Game.Warehouses;

/// <summary>The store of finished goods, from which orders are filled.</summary>
public sealed class FinalWarehouseService(WarehouseService warehouseService) : UpgradableWarehouseRole(warehouseService)
{
    public const string WarehouseKey = "warehouse_global_output";
}
