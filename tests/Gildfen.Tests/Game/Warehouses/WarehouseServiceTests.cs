/*
 * Checks the bookkeeping of warehouses on game models: stock, reserved goods, space booked for
 * deliveries, shelf upgrades and fullness. Most tests work on the final warehouse, which starts
 * with seven bills from the prepared save. The stock, the reserve and the bookings are separate
 * stores that share a slot's capacity, and a restart reads them again from the save.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Warehouses;

public sealed class WarehouseServiceTests : IDisposable
{
    private const string Bills = ResourceIDs.Fake_Benjis;

    private readonly GameModels _game = new(save => save.Stock(PreparedSave.FinalWarehouse, Bills, 7));

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the warehouse of the new game.
    /// </summary>
    private WarehouseService Final => _game.Store(PreparedSave.FinalWarehouse);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Reserved_goods_and_booked_space_fill_a_slot_until_a_restart_releases_them()
    {
        var bills = _game.Goods(Bills);
        var totals = new List<double>();
        Final.WarehouseGroup.SetCapacity(bills, 10);
        Final.AddValueListenerWarehouseAndReserved(bills, totals.Add);
        Final.MoveToReserve(bills, 3);
        Final.ReserveSpaceForDelivery(bills, 2);

        // Goods enter the reserve before they leave the stock, so the listener first hears 7 + 3 =
        // 10 and then 4 + 3 = 7. Booking space does not call it.
        Assert.Equal([10, 7], totals);
        // 4 in stock, 3 reserved and 2 booked fill 9 of 10, which leaves room for 1 but not for
        // 1.5.
        Assert.Equal((true, false), (Final.CanAddResources(bills, 1), Final.CanAddResources(bills, 1.5)));
        Assert.Contains("\"Value\":3", _game.Save.GetString("/warehouse_global_output_Reserved"));
        Assert.Contains("\"Value\":2", _game.Save.GetString("/warehouse_global_output_Booked"));

        _game.Restart();
        // The three reserved bills are back in stock and the booking is gone, so 7 is both the
        // stock and the used space.
        Assert.Equal((7, 7), (_game.Stock(PreparedSave.FinalWarehouse, Bills), Final.WarehouseGroup.GetUsedSpace(bills)));
    }

    [Fact]
    public void Whoever_hears_of_a_change_reads_the_new_stock()
    {
        var (bills, stock) = (_game.Goods(Bills), Final.WarehouseGroup.Warehouse);
        var seen = new List<double>();
        // The handler ignores its argument and reads the store itself, so it would see 7 first if
        // the event came before the write.
        stock[bills].Observable.SlotChange += _ => seen.Add(stock.GetValue(bills));

        Final.SubtractFromWarehouse(Bills, 5);
        Final.WipeWarehouse();

        Assert.Equal([2, 0], seen);
    }

    [Fact]
    public void A_shelf_starts_at_level_one_and_its_upgrade_enlarges_all_three_stores_for_good()
    {
        var (bills, shelf, changes) = (_game.Goods(Bills), Final.AttributesList[0], 0);
        _game.Resolve<FinalWarehouseService>().OnChangeCapacity += () => changes++;
        Assert.Equal((1, shelf.GetValue(1)), (shelf.GetLevel(), Final.WarehouseGroup.GetCapacity(bills)));

        shelf.Upgrade();
        var group = Final.WarehouseGroup;
        double[] capacities =
            [group.GetCapacity(bills), group.ReserveWarehouse.GetCapacity(bills), group.BookingWarehouse.GetCapacity(bills)];
        _game.Restart();

        // One upgrade enlarges three stores but is announced once.
        Assert.Equal(1, changes);
        Assert.All([.. capacities, Final.WarehouseGroup.GetCapacity(bills)], capacity => Assert.Equal(shelf.GetValue(2), capacity));
        Assert.StartsWith($$"""{"_slots":[{"slotKey":"{{Bills}}","level":2},""", _game.Save.GetString("warehouse_global_output/upgrades"));
    }

    [Fact]
    public void Raw_slots_open_with_what_needs_them()
    {
        var raw = _game.Resolve<GlobalWarehouseService>();
        Assert.Empty(raw.GetAvailableResources());

        _game.Beds.BuyGardenBed();
        _game.Workshop("Card").Buy();

        // The bed opens paper rolls and the workshop plastic, yet plastic comes first: the order
        // is not that of the purchases.
        Assert.Equal([ResourceIDs.Plastic, ResourceIDs.Paper_Rolls], raw.GetAvailableResources().Select(each => each.GetKey()));
    }

    [Theory]
    [InlineData(3, 1, 33)]
    [InlineData(8, 1, 12)]
    [InlineData(0, 1, 0)]
    [InlineData(double.MaxValue, 5, 0)]
    public void Fullness_is_a_whole_percentage(double capacity, double stock, int expected)
    {
        var pallet = _game.Store("CutPallet");
        pallet.WarehouseGroup.SetCapacity(_game.Goods(Bills), capacity);
        pallet.AddToWarehouse(Bills, stock);

        // Fractions are dropped: 1 of 3 is 33 and 1 of 8, or 12.5, is 12. A capacity of zero gives
        // 0 instead of a failed division.
        Assert.Equal(expected, pallet.GetFullnessPercentage());
    }

    [Fact]
    public void Carrying_goods_about_makes_no_garbage()
    {
        var (from, to, bills) = (Final, _game.Store("Cut1"), _game.Goods(Bills));
        // A first run takes the one-time costs, such as compiling the methods, so that the second
        // measures only the carrying itself.
        Carry();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Carry();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Takes one bill through the whole trip, from reserve and booking through the carrier to
        // the other shelf. Each run clears its own reserve and booking, so it can be repeated; two
        // runs use two of the seven bills.
        void Carry()
        {
            from.MoveToReserve(bills, 1);
            to.ReserveSpaceForDelivery(bills, 1);
            from.SubstractFromReserve(bills, 1);
            to.AddOnBoard(bills, 1);
            to.SubtractOnBoard(bills, 1);
            to.AddToWarehouse(bills, 1);
            to.UnreserveSpaceForDelivery(bills, 1);
            to.GetFullnessPercentage();
        }
    }
}
