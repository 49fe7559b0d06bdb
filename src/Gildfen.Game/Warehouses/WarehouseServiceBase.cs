/*
 * Fronts the four stores of one warehouse: stock, reserve, booking and goods on board. A pickup
 * moves goods from the stock to the reserve and later takes them out of there. A delivery books
 * space here, and its goods are counted on board until they are put down. Each step is a call of
 * its own, so the caller must release or put down the same amounts that it booked or loaded. The
 * constructor settles what the last run left in these stores before a derived constructor sets
 * capacities.
 */
using System.Runtime.CompilerServices;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

public abstract class WarehouseServiceBase : IWarehouseService
{
    protected WarehouseServiceBase(WarehouseConfig config, WarehousesGroup group, ResourceConfigsDictProvider resourceConfigs)
    {
        Key = config.GetKey();
        WarehouseGroup = group;
        ResourceConfigs = resourceConfigs;

        // The carriers of the last run are gone. What they had picked up is put down where it was going, into the space that
        // was booked for it; what still waited for them goes back into the stock.
        group.MoveAllFromReservedToMain();
        group.MoveAllFromOnBoardToMain();
        // Bookings are promises and not goods, so they are dropped where the other two stores are
        // moved. With 10 in stock, 3 reserved, 2 on board and 2 booked, the stock ends at 15 and
        // the rest at 0: the same space used as before.
        group.BookingWarehouse.Clear();
    }

    public event Action<bool>? Unlocked;

    /// <summary>
    /// Starts unlocked; only SetActivate changes it.
    /// </summary>
    public bool IsUnlocked { get; private set; } = true;
    public string Key { get; }
    public WarehousesGroup WarehouseGroup { get; }
    public IWarehouseTriggers? Trigger { get; private set; }

    protected ResourceConfigsDictProvider ResourceConfigs { get; }

    public void SetTriggers(IWarehouseTriggers triggers) => Trigger = triggers;

    public void WipeWarehouse() => WarehouseGroup.Clear();

    /// <summary>
    /// Moves goods within the same used space: 10 in stock and 2 in reserve become 7 and 5 for a
    /// value of 3. The reserve rises before the stock falls, so a reading taken between the two
    /// steps gives 15 and not 12.
    /// </summary>
    public void MoveToReserve(IResourceConfig resource, double value)
    {
        WarehouseGroup.ReserveWarehouse.Add(resource, value);
        WarehouseGroup.Warehouse.Subtract(resource, value);
    }

    public void SubstractFromReserve(IResourceConfig resource, double value) => WarehouseGroup.ReserveWarehouse.Subtract(resource, value);

    public void AddToWarehouse(IResourceConfig resource, double value) => WarehouseGroup.Warehouse.Add(resource, value);

    /// <summary>
    /// The lower priority settles calls that fit both overloads, such as one with a bare null: they
    /// bind to the IResourceConfig version instead of being ambiguous.
    /// </summary>
    [OverloadResolutionPriority(-1)]
    public void AddToWarehouse(string name, double value) => AddToWarehouse(ResourceConfigs[name], value);

    public void SubtractFromWarehouse(IResourceConfig resource, double value) => WarehouseGroup.Warehouse.Subtract(resource, value);

    [OverloadResolutionPriority(-1)]
    public void SubtractFromWarehouse(string name, double value) => SubtractFromWarehouse(ResourceConfigs[name], value);

    /// <summary>
    /// Both stores report to one local function, which ignores the changed store's own figure and
    /// reads the sum again. If the reserve changes to 5 while the stock is 7, the callback gets 12.
    /// </summary>
    public void AddValueListenerWarehouseAndReserved(IResourceConfig resource, Action<double> callback)
    {
        WarehouseGroup.Warehouse.AddValueListeners(resource, Report);
        WarehouseGroup.ReserveWarehouse.AddValueListeners(resource, Report);

        void Report(double changed) => callback(WarehouseGroup.GetStockAndReserve(resource));
    }

    public void AddOnBoard(IResourceConfig resource, double value) => WarehouseGroup.OnBoardWarehouse.Add(resource, value);

    public void SubtractOnBoard(IResourceConfig resource, double value) => WarehouseGroup.OnBoardWarehouse.Subtract(resource, value);

    public void ReserveSpaceForDelivery(IResourceConfig resource, double value) => WarehouseGroup.BookingWarehouse.Add(resource, value);

    [OverloadResolutionPriority(-1)]
    public void UnreserveSpaceForDelivery(string name, double value) => UnreserveSpaceForDelivery(ResourceConfigs[name], value);

    public void UnreserveSpaceForDelivery(IResourceConfig resource, double value) =>
        WarehouseGroup.BookingWarehouse.Subtract(resource, value);

    /// <summary>
    /// An exact fit is allowed. With a capacity of 20, 10 in stock, 3 reserved and 2 booked, a
    /// value of 5 passes and 6 does not. Goods on board are left out, as their space is already in
    /// the booking.
    /// </summary>
    public bool CanAddResources(IResourceConfig resource, double value) => value <= WarehouseGroup.GetAllEmptySpace(resource);

    /// <summary>
    /// Weighs slots by size, as it divides the sums and does not average the slots: 10 of 20 and 30
    /// of 30 give 40 / 50, so 80. The result can pass 100, since a stock above its capacity may be
    /// kept.
    /// </summary>
    public int GetFullnessPercentage()
    {
        var resources = WarehouseGroup.GetAllResourceConfigsInSlots();
        float capacity = 0, used = 0;
        for (var i = 0; i < resources.Count; i++)
        {
            capacity += (float)WarehouseGroup.GetCapacity(resources[i]);
            used += (float)WarehouseGroup.GetUsedSpace(resources[i]);
        }

        // Without slots, or with a total capacity of zero or beyond the range of a float, the
        // division would give no usable number, so the answer is 0.
        return capacity > 0 && float.IsFinite(capacity) ? (int)MathF.Round(used / capacity * 100) : 0;
    }

    /// <summary>
    /// The flag is set before the event, so listeners read the new state. The event is raised even
    /// if the state stays the same.
    /// </summary>
    public void SetActivate(bool isActive)
    {
        IsUnlocked = isActive;
        Unlocked?.Invoke(isActive);
    }
}
