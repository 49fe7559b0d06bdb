namespace Gildfen.Game.Warehouses;

/// <summary>One of the two big warehouses, in the role it plays for the rest of the game.</summary>
public abstract class UpgradableWarehouseRole
{
    protected UpgradableWarehouseRole(WarehouseService warehouseService)
    {
        WarehouseService = warehouseService;
        warehouseService.OnUpgradeSlot += _ => OnChangeCapacity?.Invoke();
    }

    public event Action? OnChangeCapacity;

    public WarehouseService WarehouseService { get; }
}
