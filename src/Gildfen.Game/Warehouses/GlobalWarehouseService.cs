using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses;

/// <summary>The raw store.</summary>
public sealed class GlobalWarehouseService(WarehouseService warehouseService) : UpgradableWarehouseRole(warehouseService)
{
    public const string WarehouseKey = "warehouse_global_input";

    /// <summary>The most of a shelf's capacity that the crane brings at once, beyond what the shelf holds.</summary>
    public const float GreatestGiftShare = 0.7f;

    public static double GreatestGift(double capacity) => Math.Max(Math.Ceiling(capacity * GreatestGiftShare), 1);

    /// <summary>The most of a resource, by its key, that the crane can bring at the last level of its shelf.</summary>
    public double GreatestGiftOf(string resourceKey)
    {
        var slots = WarehouseService.WarehouseGroup.GetAllResourceConfigsInSlots();
        var shelves = WarehouseService.AttributesList;
        for (var i = 0; i < Math.Min(slots.Count, shelves.Count); i++)
        {
            if (slots[i].GetKey() == resourceKey)
                return GreatestGift(shelves[i].GetValue(shelves[i].MaxLevel));
        }

        return double.MaxValue;
    }

    /// <summary>The resources of the open slots: those whose upgrade is available.</summary>
    public List<IResourceConfig> GetAvailableResources() =>
    [
        .. WarehouseService.WarehouseGroup.GetAllResourceConfigsInSlots()
            .Zip(WarehouseService.AttributesList)
            .Where(slot => slot.Second.IsAvailable.Value)
            .Select(slot => slot.First),
    ];
}
