/*
 * Checks how supplier orders turn cash into raw stock. The tests build a GameModels from a
 * prepared save, let Test.Run pass the time, and then compare the stock and the cash. Where the
 * save was made without Suppliers(), Buy() has to come first, since the order slots stay empty
 * until then. The helpers at the end rely on plastic being the first supplier in the list.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Suppliers;
using Gildfen.Modules.Formatting;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game.Economy;

namespace Gildfen.Tests.Game.Suppliers;

public sealed class SupplierTests
{
    private const string Plastic = "resources/plastic";
    /// <summary>
    /// Half a second past the wait of 60 seconds: at 59 nothing has arrived yet, at 60.5 it has.
    /// </summary>
    private const double Delivery = 60.5;

    [Fact]
    public void Nothing_is_ordered_until_the_building_is_bought()
    {
        using var game = new GameModels(save => save.Cash(1000));
        var building = game.Resolve<GeneralSupplierModel>();
        var isOpen = game.Resolve<UnitLogicFactory>().CreateSuppliersRoomOpen(building.Config);
        PlasticSupplier(game).SetCurrentResource(5);
        game.Test.Run(Delivery);
        Assert.All(Suppliers(game), each => Assert.True(each.OrderContainer.Slots[0].IsEmpty));
        Assert.False(isOpen.IsAvailable);

        // Buy() on the model takes no cash: the 1000 drops only by 5 units at 20 each, to 900. The
        // size set before the purchase holds for the first order.
        building.Buy();
        Assert.All(Suppliers(game), each => Assert.False(each.OrderContainer.Slots[0].IsEmpty));
        Assert.True(isOpen.IsAvailable);
        game.Test.Run(Delivery);
        Assert.Equal((5, 900), Holdings(game));
    }

    /// <summary>
    /// The tightest limit wins, in whole units at a price of 20. Cash of 54 would pay for 2.7 units
    /// and buys 2; a stock of 18.5 on a shelf for 20 leaves room for 1.5 and admits 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 0, 10)]
    [InlineData(0, 1000, 0, 0)]
    [InlineData(10, 54, 0, 2)]
    [InlineData(10, 19, 0, 0)]
    [InlineData(10, 1000, 18.5, 1)]
    [InlineData(10, 1000, 20, 0)]
    [InlineData(10, 1e12, 0, 10)]
    public void A_delivery_buys_what_the_size_the_cash_and_the_shelves_allow(int size, double cash, double stock, int bought)
    {
        using var game = new GameModels(save => save.Suppliers().Cash(cash).Stock(PreparedSave.RawStore, Plastic, stock));
        var slot = Suppliers(game)[0].OrderContainer.Slots[0];
        var first = slot.CurrentOrder;

        // Set while the order is under way, which must not have kept the size it began with.
        game.Test.Run(58);
        PlasticSupplier(game).SetCurrentResource(size);
        game.Test.Run(1);
        Assert.Equal((stock, cash), Holdings(game));

        // The clock now stands at 60.5 seconds. A new order must follow even in the rows that buy
        // nothing, or the supplier would stop after one failed delivery.
        game.Test.Run(1.5);
        Assert.Equal((stock + bought, cash - 20 * bought), Holdings(game));
        Assert.False(slot.IsEmpty);
        Assert.NotSame(first, slot.CurrentOrder);
    }

    /// <summary>The page reads 53 units at 20 as 1.1K and 50 to 52 units as 1K, and that is what they cost.</summary>
    [Theory]
    [InlineData(1e6, 53, 1100)]
    [InlineData(1099, 52, 1000)]
    [InlineData(999, 49, 980)]
    public void A_delivery_costs_the_figure_that_the_page_reads_and_no_more_than_the_cash(double cash, int bought, double paid)
    {
        // Here 53 units fit, though the shelf in the test above is full at 20. With 1099 in cash
        // the 53rd unit is out of reach, as it brings the cost to 1100; with 999 even 50 units at
        // 1000 are too dear, so 49 are bought for 980.
        using var game = new GameModels(save => save.Suppliers().Cash(cash).Shelf(PreparedSave.RawStore, Plastic, 20));
        var supplier = PlasticSupplier(game);
        supplier.SetCurrentResource(53);
        Assert.Equal(1100, ShownFigure.Of(supplier.GetCost().FormatBigNum()));

        game.Test.Run(Delivery);
        Assert.Equal((bought, cash - paid), Holdings(game));
    }

    [Fact]
    public void Suppliers_who_arrive_together_share_the_cash_and_never_overdraw_it()
    {
        using var game = new GameModels(save => save.Suppliers(orderSize: 10).Cash(590));
        game.Test.Run(Delivery);
        double[] stocks = [.. Suppliers(game).Select(each => game.Stock(PreparedSave.RawStore, each.Model.Resource.GetKey()))];
        // The first supplier's 10 units take 200 of the 590. The other two spend 380 of the 390
        // left, which cuts their orders to 3 and 2 units.
        Assert.Equal([10, 3, 2], stocks);
        Assert.Equal(10, game.Cash);
    }

    [Fact]
    public void A_restart_keeps_the_building_and_the_size_but_begins_the_wait_anew()
    {
        using var game = new GameModels(save => save.Cash(1000));
        game.Resolve<GeneralSupplierModel>().Buy();
        PlasticSupplier(game).SetCurrentResource(4);
        game.Test.Run(50);

        game.Restart();
        game.Test.Run(59);
        // Had the 50 seconds before the restart counted, a delivery would have come 10 seconds
        // after it.
        Assert.Equal((0, 1000), Holdings(game));
        // Ends 121 seconds after the restart, past the deliveries at 60 and 120: two lots of 4
        // units cost 160.
        game.Test.Run(2 * Delivery - 59);
        Assert.Equal((8, 840), Holdings(game));
    }

    private static List<SupplierContext> Suppliers(GameModels game) => game.Resolve<List<SupplierContext>>();

    private static SupplierModel PlasticSupplier(GameModels game) => Suppliers(game)[0].Model;

    private static (double Plastic, double Cash) Holdings(GameModels game) => (game.Stock(PreparedSave.RawStore, Plastic), game.Cash);
}
