/*
 * Runs a supplier order on a test clock against a nested fake supplier, which answers with fixed
 * figures and writes down what the order asks of it. The tests create the order through the game's
 * container and read the outcome from its events, the player's cash or the fake's lists. The fake
 * notes each departure with the time left that it was last told, so the order has to report the
 * time before it starts the lorry.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Resources;

namespace Gildfen.Tests.Game.Orders;

public sealed class SupplierOrderTests
{
    /// <summary>
    /// At 10 apiece, cash of 27 pays for 2 and a room of 1.5 holds 1. Cash of 1e15 would pay for
    /// more than an int can count, so the 7 wanted decide. Nothing wanted, cash of 9 or a negative
    /// room all come to 0.
    /// </summary>
    [Theory]
    [InlineData(27, 60, 100, 2)]
    [InlineData(1000, 60, 1.5, 1)]
    [InlineData(1e15, 7, 100, 7)]
    [InlineData(1000, 0, 100, 0)]
    [InlineData(9, 60, 100, 0)]
    [InlineData(1000, 60, -2, 0)]
    public void A_delivery_buys_the_least_of_what_is_affordable_wanted_and_fits(double cash, int wanted, double room, int bought)
    {
        using var game = new OrderBench(save => save.Cash(cash));
        var supplier = new Supplier(game.Models, seconds: 2, wanted, room);
        var order = game.Test.Container.Create<SupplierOrder>(new OrderData(), supplier);
        List<string> ending = [];
        order.OnComplete += _ => ending.Add($"{order.Status}");
        order.OnRemove += _ => ending.Add("removed");

        order.Execute();
        game.Test.Run(1.9);
        Assert.Empty(ending);
        game.Test.Run(5);
        Assert.Equal(["Completed", "removed"], ending);
        // With nothing to buy, the supplier must not be called at all, not even with a count of 0,
        // yet the order still completes and is removed.
        Assert.Equal(bought > 0 ? [bought] : [], supplier.Purchases);
    }

    /// <summary>
    /// A delivery of 60 seconds departs when 20 are left; one of 15 starts below that mark and
    /// departs at once, with all 15 left.
    /// </summary>
    [Theory]
    [InlineData(60, 20)]
    [InlineData(15, 15)]
    public void The_lorry_sets_out_once_with_twenty_seconds_to_go_even_if_the_order_is_started_again(int seconds, int left)
    {
        using var game = new OrderBench(save => save.Cash(1000));
        var supplier = new Supplier(game.Models, seconds, wanted: 1, room: 9);
        var order = game.Test.Container.Create<SupplierOrder>(new OrderData(), supplier);
        order.Execute();
        game.Test.Run(5);
        // Five seconds in, a second start must neither begin the delivery anew nor cause a second
        // departure or purchase.
        order.Execute();
        game.Test.Run(seconds + 1);

        Assert.Equal(left, Assert.Single(supplier.Departures), tolerance: 0.1);
        Assert.Single(supplier.Purchases);
    }

    [Fact]
    public void A_supplier_order_has_an_empty_reward_and_no_goods_so_paying_and_loading_it_move_nothing()
    {
        using var game = new OrderBench(save => save.Cash(100));
        var order = game.Test.Container.Create<SupplierOrder>(new OrderData(), new Supplier(game.Models, seconds: 2, wanted: 0, room: 0));
        var goods = order.OrderData.TransportationsData;
        Assert.Equal((0, "", 0), (order.Reward.Reward.Count, goods.Key, goods.TargetValue));

        order.TakeReward();
        order.ExecuteUploadCommand();
        Assert.Equal((100, true, 0), (game.Models.Cash, order.Reward.IsRewardTaken, goods.CompletedValue));
    }

    private sealed class Supplier(GameModels game, int seconds, int wanted, double room) : ISupplier
    {
        private double _left;

        public IResourceConfig Resource => game.Goods(ResourceIDs.Plastic);
        public IResourceConfig ResourceCost => game.Goods(ResourceIDs.Real_Cash);
        public double CostResource => 10;
        public int TimeDelivery => seconds;
        public List<int> Purchases { get; } = [];

        /// <summary>The seconds that were left at each.</summary>
        public List<double> Departures { get; } = [];

        public int GetCurrentResource() => wanted;

        public double GetCost(int count) => count * CostResource;

        public double GetEmptySpaceInWarehouse(IResourceConfig resource) => room;

        public void SetCurrentTimeDelivery(double left, double passed) => _left = left;

        public void RunDeliveryAnimation() => Departures.Add(_left);

        public void BuyResourcesFromSupplier(int count) => Purchases.Add(count);
    }
}
