using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses;

/// <summary>The raw store.</summary>
public sealed class GlobalWarehouseService(WarehouseService warehouseService) : UpgradableWarehouseRole(warehouseService)
{
    public const string WarehouseKey = "warehouse_global_input";

    /// <summary>The most of a shelf's capacity that the crane brings at once, beyond what the shelf holds.</summary>
    public const float GreatestGiftShare = 0.7f;

    /// <summary>
    /// More of the crane's gifts than play can bring: it comes once a cooldown of minutes at the most, and at one every five
    /// minutes these take nearly a century of play.
    /// </summary>
    public const double MostGifts = 1e7;

    public static double GreatestGift(double capacity) => Math.Max(Math.Ceiling(capacity * GreatestGiftShare), 1);

    /// <summary>The most that play can put on a shelf of the raw store, as the crane's gifts are never refused.</summary>
    public static double MostStock(double topShelf) => topShelf + GreatestGift(topShelf) * MostGifts;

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
