/*
 * Makes trackers whose value is the stock of one resource summed over the configured warehouses,
 * through a composite with one slot per warehouse.
 */
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests.Trackables;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackers;

public sealed class WarehouseTrackerFactory(ICreator creator, IWarehousesContainer warehouses)
    : TrackerFactory<IWarehouseTrackingData>(creator)
{
    public override ITrackerController Create(IWarehouseTrackingData data)
    {
        var stock = new CompositeTrackable(Sum);
        // OfType skips the null entries that the list allows. The callback adds to the same
        // composite, even if it runs after the tracker was returned.
        foreach (var config in data.WarehouseConfigs.OfType<WarehouseConfigSO>())
            warehouses.GetItemWhenAdded(config, warehouse => stock.Add(warehouse.GetSlotTrackable(data.ResourceConfig)));
        return CreateTracker(data, stock);
    }

    /// <summary>
    /// Gives 0 while no warehouse has been added.
    /// </summary>
    private static double Sum(IReadOnlyList<ITrackable> slots)
    {
        var sum = 0d;
        for (var i = 0; i < slots.Count; i++)
            sum += slots[i].Value;
        return sum;
    }
}
