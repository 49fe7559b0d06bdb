using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses;

/// <summary>The raw store.</summary>
public sealed class GlobalWarehouseService(WarehouseService warehouseService) : UpgradableWarehouseRole(warehouseService)
{
    public const string WarehouseKey = "warehouse_global_input";

    /// <summary>The resources of the open slots: those whose upgrade is available.</summary>
    public List<IResourceConfig> GetAvailableResources() =>
    [
        .. WarehouseService.WarehouseGroup.GetAllResourceConfigsInSlots()
            .Zip(WarehouseService.AttributesList)
            .Where(slot => slot.Second.IsAvailable.Value)
            .Select(slot => slot.First),
    ];
}
