using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Economy.Transactions;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Economy;

public sealed class WalletTests
{
    [Fact]
    public void Bookings_that_fit_are_stored_and_reported_with_their_place()
    {
        using var game = new GameModels();
        var cash = game.Goods(ResourceIDs.Real_Cash);
        var reports = new List<(string Place, double Amount)>();
        game.Wallet.ResourceReceived += earned => reports.Add((earned.PlaceId, earned.CountResources));
        game.Wallet.ResourceSpent += spent => reports.Add((spent.PlaceId, -spent.CountResources));

        new OrderResourceTransition(game.Wallet).Add(new Toll(cash, 100));
        game.Wallet.Subtract(new Toll(cash, 101), new Place("too dear"));
        game.Wallet.Subtract(new Toll(cash, 30), place: null);
        game.Restart();

        Assert.Equal([("order", 100), ("unknown", -30)], reports);
        Assert.Equal(70, game.Cash);
    }

    [Fact]
    public void An_undone_booking_is_booked_the_other_way_if_that_fits()
    {
        using var game = new GameModels(save => save.Stock(PreparedSave.RawStore, ResourceIDs.Paper, 5));
        var store = game.Store(PreparedSave.RawStore).WarehouseGroup.Warehouse.Model.Try;
        var toll = new Toll(game.Goods(ResourceIDs.Paper), 4);
        var (spend, earn) = (new ResExpendCommand(toll, null, store), new ResRevenueCommand(toll, null, store));

        spend.Execute();
        var whenSpent = spend.Metadata;
        earn.Undo();
        spend.Undo();

        Assert.Equal((true, true), (whenSpent.Executed, whenSpent.Success));
        Assert.Equal((false, false), (earn.Metadata.Executed, earn.Metadata.Success));
        Assert.Equal((false, true), (spend.Metadata.Executed, spend.Metadata.Success));
        Assert.Equal(5, game.Stock(PreparedSave.RawStore, ResourceIDs.Paper));
    }

    [Fact]
    public void A_price_checker_follows_the_wallet_and_its_price_until_disposed()
    {
        using var game = new GameModels(save => save.Cash(100));
        var dollar = new Toll(game.Goods(ResourceIDs.Real_Cash), 1);
        var checker = game.Resolve<UnitLogicFactory>().CreateCheckerResource(ResourceIDs.Real_Cash, 100);
        var heard = new List<bool> { checker.IsAvailable };
        checker.OnChangeAvailable += heard.Add;

        game.Wallet.Subtract(dollar, null);
        checker.SetNewValue(99);
        checker.Dispose();
        game.Wallet.Subtract(dollar, null);

        Assert.Equal([true, false, true], heard);
        Assert.True(checker.IsAvailable);
    }
}
