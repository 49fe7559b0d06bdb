using Gildfen.Game.Production;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Transport;

/// <summary>A second set of books: what has come into the raw store or been made, less what has been used up or sold.</summary>
public sealed class YardLedger
{
    private readonly Dictionary<IResourceConfig, double> _balance = [];
    private readonly ILookup<IResourceConfig, WarehousesGroup> _holders;
    private readonly WarehousesGroup _raw;

    public YardLedger(Player player)
    {
        _raw = player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup;
        _holders = player.Resolve<WarehouseDictionary>().List.Select(each => each.WarehouseService.WarehouseGroup)
            .SelectMany(group => group.GetAllResourceConfigsInSlots(), (group, goods) => (group, goods))
            .ToLookup(slot => slot.goods, slot => slot.group);
        foreach (var holders in _holders)
            _balance[holders.Key] = holders.Sum(each => Held(each, holders.Key));

        foreach (var goods in _raw.GetAllResourceConfigsInSlots())
            OnArrival(_raw.Warehouse, goods, amount => _balance[goods] += amount);
        foreach (var machine in player.Resolve<ProductionDictionary>().List)
            machine.ProductionModel.ProcessorEvents.OnExitCycle += CountCycle;
    }

    /// <summary>Reports every rise of a slot's stock.</summary>
    public static void OnArrival(CachedWarehouse<Warehouse> stock, IResourceConfig goods, Action<double> report)
    {
        var last = stock.GetValue(goods);
        stock.AddValueListeners(goods, now =>
        {
            if (now > last)
                report(now - last);
            last = now;
        });
    }

    public void CountSale(IResourceConfig goods, double amount) => _balance[goods] -= amount;

    /// <summary>
    /// What the yard holds of each kind of goods, by key, as <see cref="Check"/> counts it, and the bricks on their way into the
    /// raw store: a restart puts them there.
    /// </summary>
    public Dictionary<string, double> Holdings() => _holders.ToDictionary(
        holders => holders.Key.GetKey(),
        holders => holders.Sum(books => Held(books, holders.Key) + (books == _raw ? books.OnBoardWarehouse.GetValue(holders.Key) : 0)));

    public void Check()
    {
        foreach (var holders in _holders)
        {
            var (goods, held) = (holders.Key, 0.0);
            foreach (var books in holders)
            {
                held += Held(books, goods);
                if (books.Warehouse.GetValue(goods) < 0 || books.ReserveWarehouse.GetValue(goods) < 0
                    || books.BookingWarehouse.GetValue(goods) < 0)
                    Assert.Fail($"A warehouse is below 0 for {goods.GetKey()}.");
            }

            if (held != _balance[goods])
                Assert.Fail($"The yard holds {held} of {goods.GetKey()}, and should hold {_balance[goods]}.");
        }
    }

    /// <summary>The carriers have nothing reserved or booked any more, so every booking was a unit that did arrive.</summary>
    public void CheckNothingIsUnderWay() => Assert.All(_holders, holders =>
        Assert.All(holders, books => Assert.Equal(
            books.Warehouse.GetValue(holders.Key), Held(books, holders.Key) + books.ReserveWarehouse.GetValue(holders.Key))));

    // A unit that waits for a carrier or rides on one is booked where it is going. The raw store's bookings are the mowers',
    // whose bricks count from their arrival.
    private double Held(WarehousesGroup books, IResourceConfig goods) =>
        books.Warehouse.GetValue(goods) + (books == _raw ? 0 : books.BookingWarehouse.GetValue(goods));

    private void CountCycle(Recipe recipe)
    {
        _balance[recipe.To]++;
        _balance[recipe.From] -= recipe.NumFromResource;
        if (recipe.HasConsumable)
            _balance[recipe.Consumable.Config] -= recipe.Consumable.Value;
    }
}
