/*
 * Keeps the stock, value, free space and fill of the final warehouse as observable values. The
 * constructor reads the slot list, subscribes to stock, price and capacity changes, and computes
 * everything once, so the values are filled before the object is handed out. A change of stock or
 * price runs UpdateWarehouseSlot, which sums over all slots and ends in UpdatePercentCapacity.
 */
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Orders.Generation;

/// <summary>The final warehouse in figures, which follow its stock and the machines' and rooms' levels.</summary>
public sealed class FinalWarehouseParamsCalculator
{
    private readonly WarehousesGroup _group;
    private readonly CostResourceCalculator _prices;

    public FinalWarehouseParamsCalculator(FinalWarehouseService warehouse, CostResourceCalculator prices)
    {
        _group = warehouse.WarehouseService.WarehouseGroup;
        _prices = prices;
        // Read once, here. The stock subscriptions below are made for the slots of this list, so a
        // list set later would bring none of its own.
        ListSlotResources = new(_group.GetAllResourceConfigsInSlots());

        prices.Changed += UpdateWarehouseSlot;
        foreach (var resource in ListSlotResources.Value)
            _group.Warehouse[resource].Observable.SlotChange += _ => UpdateWarehouseSlot();
        warehouse.OnChangeCapacity += UpdatePercentCapacity;
        UpdateWarehouseSlot();
    }

    public ActionValue<IReadOnlyList<IResourceConfig>> ListSlotResources { get; }

    public ActionValue<double> AllCountResource { get; } = new();

    /// <summary>The stock of each slot, in slot order.</summary>
    public ActionValue<IReadOnlyList<Resource>> AllResourcesInWarehouse { get; } = new();

    /// <summary>What the whole stock would fetch at the unit prices.</summary>
    public ActionValue<double> EstimatedCost { get; } = new();

    /// <summary>The used share of the space, from 0 to 1.</summary>
    public ActionValue<float> PercentCapacity { get; } = new();

    public ActionValue<double> FreeSpace { get; } = new();

    private void UpdateWarehouseSlot()
    {
        var slots = ListSlotResources.Value;
        // A new array with new entries each time, so a listener that kept the last one still holds
        // the earlier stock.
        var stocks = new Resource[slots.Count];
        double free = 0, count = 0, cost = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            var stock = _group.Warehouse.GetValue(slots[i]);
            stocks[i] = new Resource(slots[i].GetKey()) { Value = stock };
            free += _group.GetAllEmptySpace(slots[i]);
            count += stock;
            // Three units at a price of 11 and two at 39 add up to 33 + 78 = 111.
            cost += _prices.GetCost(slots[i]) * stock;
        }

        // Published only after the loop, so that no half-made sum is seen. The values are set one
        // after another, so a listener to an early one still reads the old figures of those below
        // it.
        FreeSpace.Value = free;
        AllCountResource.Value = count;
        AllResourcesInWarehouse.Value = stocks;
        EstimatedCost.Value = cost;
        UpdatePercentCapacity();
    }

    private void UpdatePercentCapacity()
    {
        var slots = ListSlotResources.Value;
        double used = 0, capacity = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            used += _group.GetUsedSpace(slots[i]);
            capacity += _group.GetCapacity(slots[i]);
        }

        // With 30 of 40 used this gives 0.75. Without any capacity it gives 0, where the division
        // would yield NaN.
        PercentCapacity.Value = capacity > 0 ? (float)(used / capacity) : 0;
    }
}
