using Gildfen.Modules.Creation;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

/// <summary>Goods taken out of the stock for a pickup that is under way.</summary>
public sealed class ReserveWarehouse(ICreator creator, WarehouseConfig config) : Warehouse(creator, config)
{
    public const string Postfix = "_Reserved";
}

/// <summary>Space promised to a delivery that is under way.</summary>
public sealed class BookingWarehouse(ICreator creator, WarehouseConfig config) : Warehouse(creator, config)
{
    public const string Postfix = "_Booked";
}

/// <summary>The three stores of one game warehouse. All three fill the same space.</summary>
public sealed class WarehousesGroup(Warehouse stock, BookingWarehouse booking, ReserveWarehouse reserve)
{
    public CachedWarehouse<Warehouse> Warehouse { get; } = new(stock);
    public CachedWarehouse<BookingWarehouse> BookingWarehouse { get; } = new(booking);
    public CachedWarehouse<ReserveWarehouse> ReserveWarehouse { get; } = new(reserve);

    public IReadOnlyList<IResourceConfig> GetAllResourceConfigsInSlots() => Warehouse.ResourceConfigsSlots;

    public double GetCapacity(IResourceConfig resource) => Warehouse.GetCapacity(resource);

    /// <summary>Stock, reserve and booking together.</summary>
    public double GetUsedSpace(IResourceConfig resource) =>
        Warehouse.GetValue(resource) + ReserveWarehouse.GetValue(resource) + BookingWarehouse.GetValue(resource);

    public double GetAllEmptySpace(IResourceConfig resource) => GetCapacity(resource) - GetUsedSpace(resource);

    public void SetCapacity(IResourceConfig resource, double capacity)
    {
        Warehouse.SetCapacity(resource, capacity);
        BookingWarehouse.SetCapacity(resource, capacity);
        ReserveWarehouse.SetCapacity(resource, capacity);
    }

    public void Clear()
    {
        Warehouse.Clear();
        BookingWarehouse.Clear();
        ReserveWarehouse.Clear();
    }

    public void MoveAllFromReservedToMain()
    {
        foreach (var resource in Warehouse.ResourceConfigsSlots)
        {
            var reserved = ReserveWarehouse.GetValue(resource);
            if (reserved == 0)
                continue;
            ReserveWarehouse.Subtract(resource, reserved);
            Warehouse.Add(resource, reserved);
        }
    }
}
