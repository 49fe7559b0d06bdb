using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;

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
