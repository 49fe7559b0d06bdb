/*
 * Copies the service's unlocked state into IsAvailable, at construction and then whenever Unlocked
 * is raised, until Dispose.
 */
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>Available while the warehouse is unlocked.</summary>
public sealed class WarehouseIsAvailable : UnitLogic
{
    private readonly IWarehouseService _warehouseService;

    public WarehouseIsAvailable(IWarehouseService warehouseService)
    {
        _warehouseService = warehouseService;
        Evaluate(warehouseService.IsUnlocked);
        // The event carries a bool, so a false from it would make this unavailable again.
        warehouseService.Unlocked += Evaluate;
    }

    public override void Dispose()
    {
        base.Dispose();
        _warehouseService.Unlocked -= Evaluate;
    }

    private void Evaluate(bool isUnlocked) => IsAvailable = isUnlocked;
}
