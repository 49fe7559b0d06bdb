/*
 * Checks the objects that tell whether a condition of the game is met and raise an event when that
 * changes. The first test runs one scenario over seven kinds of condition: Condition supplies a
 * way to create the checker and an action that fulfils it. The second follows an order through its
 * statuses in a running game, until the slot lets it go.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Storage;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Checkers;

public sealed class CheckerTests
{
    [Theory]
    [InlineData("workshop")]
    [InlineData("suppliers")]
    [InlineData("beds")]
    [InlineData("stored level")]
    [InlineData("attribute level")]
    [InlineData("stock")]
    [InlineData("unlocked")]
    public void A_checker_turns_available_with_its_condition_unless_it_was_disposed(string kind)
    {
        // The save stops one step short of the conditions that count: revenue is at level 1 where
        // 2 is asked for, and there is one paper where two are.
        using var game = new GameModels(save => save.Machine("Print1", revenue: 1).Stock(PreparedSave.RawStore, ResourceIDs.Paper, 1));
        var (create, fulfil) = Condition(game, kind);
        var (live, disposed) = (create(), create());
        // The list starts with the state before the change, so a checker that was available too
        // early would show as true in first place.
        var heard = new List<bool> { live.IsAvailable };
        live.OnChangeAvailable += heard.Add;
        disposed.Dispose();

        fulfil();

        // Distinct allows the event to be raised more than once with the same value; the order
        // must still be false, then true.
        Assert.Equal([false, true], heard.Distinct());
        // A checker created after the change must read the present state without waiting for an
        // event, while the disposed one keeps its old answer.
        Assert.Equal((true, true, false), (live.IsAvailable, create().IsAvailable, disposed.IsAvailable));
    }

    [Fact]
    public void The_status_checker_follows_the_order_in_the_slot_until_it_leaves()
    {
        using var player = new Player(new PlayOptions());
        new PreparedSave(player.Save).EverythingBought().Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 20);
        player.Start();
        var (factory, orders) = (player.Resolve<UnitLogicFactory>(), player.Resolve<MainOrderContainer>());
        player.WaitUntil(() => player.HasOrderWaiting, within: 5);
        var onOffer = factory.CreateOrderStatusChecker(orders, OrderStatus.None);
        var done = factory.CreateOrderStatusChecker(orders, OrderStatus.Completed);
        var order = player.OrderSlot.CurrentOrder!;
        Assert.Equal((true, false), (onOffer.IsAvailable, done.IsAvailable));

        order.OrderData.SetStatus(OrderStatus.Completed);
        Assert.Equal((false, true), (onOffer.IsAvailable, done.IsAvailable));

        player.OrderSlot.Clear(order);
        // None is the status that onOffer waits for, so it would turn available here if it still
        // listened to the order that left.
        order.OrderData.SetStatus(OrderStatus.None);
        Assert.Equal((false, false), (onOffer.IsAvailable, done.IsAvailable));
    }

    /// <summary>
    /// Create is a function because the test needs three checkers of a kind, two before the change
    /// and one after it. Fulfil must not run before the first two exist.
    /// </summary>
    private static (Func<UnitLogic> Create, Action Fulfil) Condition(GameModels game, string kind)
    {
        var factory = game.Resolve<UnitLogicFactory>();
        var (raw, feed) = (game.Store(PreparedSave.RawStore), game.Store("Print2"));
        var revenue = game.Machine("Print1").UpgradesConfigs.ProductionAttributes;
        var room = game.Config<SuppliersConfigSo>();
        // Built over the game's own storage under the room's key. The checker gets only the
        // config, so it has to learn of the purchase without being handed this model.
        var suppliers = new GeneralSupplierModel(room, new GenelarSupplierDBAdapter(room.Key, game.Resolve<IDataStorageService>()));
        return kind switch
        {
            "workshop" => (() => factory.CreateWorkshopOpen(game.Config<WorkshopConfiguration>("Cut")), game.Workshop("Cut").Buy),
            "suppliers" => (() => factory.CreateSuppliersRoomOpen(suppliers.Config), suppliers.Buy),
            "beds" => (() => factory.CreatePlantationChecker(game.Config<PlantationConfig>()), game.Beds.BuyGardenBed),
            "stored level" => (() => factory.CreateCheckerLevel(game.Config<ProductionConfig>("Print1"), 2), revenue.Upgrade),
            "attribute level" => (() => factory.CreateCheckerLevelAttribute(revenue, 2), revenue.Upgrade),
            "stock" => (
                () => factory.CreateCheckerWarehouseResource(raw.WarehouseGroup.Warehouse, ResourceIDs.Paper, 2),
                () => raw.AddToWarehouse(ResourceIDs.Paper, 1)),
            _ => (() => factory.CreateWarehouseServiceChecker(feed), () => feed.SetActivate(true)),
        };
    }
}
