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

/// <summary>
/// Goods that a carrier has picked up for this warehouse and not yet put down. Their space is booked here all the while, so
/// they take none of their own.
/// </summary>
public sealed class OnBoardWarehouse(ICreator creator, WarehouseConfig config) : Warehouse(creator, config)
{
    public const string Postfix = "_OnBoard";
}

/// <summary>The stores of one game warehouse. Stock, reserve and booking fill the same space.</summary>
public sealed class WarehousesGroup(Warehouse stock, BookingWarehouse booking, ReserveWarehouse reserve, OnBoardWarehouse onBoard)
{
    public CachedWarehouse<Warehouse> Warehouse { get; } = new(stock);
    public CachedWarehouse<BookingWarehouse> BookingWarehouse { get; } = new(booking);
    public CachedWarehouse<ReserveWarehouse> ReserveWarehouse { get; } = new(reserve);
    public CachedWarehouse<OnBoardWarehouse> OnBoardWarehouse { get; } = new(onBoard);

    public IReadOnlyList<IResourceConfig> GetAllResourceConfigsInSlots() => Warehouse.ResourceConfigsSlots;

    public double GetCapacity(IResourceConfig resource) => Warehouse.GetCapacity(resource);

    /// <summary>The goods on the shelves, whether or not a carrier has reserved them yet; what the shelf's label and page count.</summary>
    public double GetStockAndReserve(IResourceConfig resource) => Warehouse.GetValue(resource) + ReserveWarehouse.GetValue(resource);

    /// <summary>Stock, reserve and booking together.</summary>
    public double GetUsedSpace(IResourceConfig resource) => GetStockAndReserve(resource) + BookingWarehouse.GetValue(resource);

    public double GetAllEmptySpace(IResourceConfig resource) => GetCapacity(resource) - GetUsedSpace(resource);

    public void SetCapacity(IResourceConfig resource, double capacity)
    {
        Warehouse.SetCapacity(resource, capacity);
        BookingWarehouse.SetCapacity(resource, capacity);
        ReserveWarehouse.SetCapacity(resource, capacity);
        OnBoardWarehouse.SetCapacity(resource, capacity);
    }

    public void Clear()
    {
        Warehouse.Clear();
        BookingWarehouse.Clear();
        ReserveWarehouse.Clear();
        OnBoardWarehouse.Clear();
    }

    public void MoveAllFromReservedToMain() => MoveAllToMain(ReserveWarehouse);

    /// <summary>Puts down here what the carriers had picked up for it.</summary>
    public void MoveAllFromOnBoardToMain() => MoveAllToMain(OnBoardWarehouse);

    private void MoveAllToMain<T>(CachedWarehouse<T> store)
        where T : Warehouse
    {
        foreach (var resource in Warehouse.ResourceConfigsSlots)
        {
            var amount = store.GetValue(resource);
            if (amount == 0)
                continue;
            store.Subtract(resource, amount);
            Warehouse.Add(resource, amount);
        }
    }
}
