/*
 * Checks what the order generator draws (goods, amounts, rewards, faces and phrases) and the
 * warehouse summary that reports stock, space and worth. Since the draws are random, Candidates
 * collects 200 generated orders, and the tests compare the whole set of results or its extremes
 * with the allowed range. The expected prices are worked out from the live machines and workshops,
 * so they hold after an upgrade too.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Parameters;
using Gildfen.Playtest.Saves;
using static Gildfen.Tests.Game.Orders.OrderBench;

namespace Gildfen.Tests.Game.Orders;

public sealed class OrderGeneratorTests
{
    private const string Final = PreparedSave.FinalWarehouse;
    private const string Cards = ResourceIDs.Credit_Card;
    private const string Documents = ResourceIDs.Document;

    /// <summary>
    /// An amount lies above half of the stock and at most all of it: 5 cards give 3 to 5, and 3
    /// documents give 2 or 3. When no product has more than 2 in stock, as in the first two rows,
    /// customers ask for 1 or 2 of what a bought machine makes, here the bills of Cut1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "fake_benjis 1, fake_benjis 2")]
    [InlineData(2, 0, 0, "fake_benjis 1, fake_benjis 2")]
    [InlineData(1, 5, 0, "credit_card 3, credit_card 4, credit_card 5")]
    [InlineData(3, 0, 3, "document 2, document 3, fake_benjis 2, fake_benjis 3")]
    public void Customers_want_most_of_what_is_in_stock_or_else_a_little_of_what_is_made(int bills, int cards, int documents, string wanted)
    {
        using var game = new OrderBench(save =>
            save.Machine("Cut1").Stock(Final, Bills, bills).Stock(Final, Cards, cards).Stock(Final, Documents, documents));
        var wishes = Candidates(game).Select(each => each.TransportationsData)
            .Select(goods => $"{goods.Key["resources/".Length..]} {goods.TargetValue}");
        // Removing duplicates and sorting by ordinal turns the random draws into one fixed string,
        // so a missing amount fails as surely as an extra one.
        Assert.Equal(wanted, string.Join(", ", wishes.Distinct().Order(StringComparer.Ordinal)));
    }

    [Theory]
    [InlineData(Bills, 10, 1.1)]
    [InlineData(Cards, 30, 1.3)]
    [InlineData(Documents, 50, 1.5)]
    public void They_pay_within_a_fifth_of_a_price_that_every_machine_bought_raises_by_its_revenue_and_quality(
        string product, double basePrice, double factor)
    {
        using var game = new OrderBench(
            save => save.Machine("Print1", revenue: 9).Machine("Cut1").Workshop("Print", quality: 9).Stock(Final, product, 9));
        // The multiplier of 2 enters the customers' rewards, hence 2 * Price() below, but not the
        // estimated cost, which stays at 9 * Price().
        game.Models.Parameter<QualityMultiplication>().SetValue(2);
        var summary = game.Models.Resolve<FinalWarehouseParamsCalculator>();
        Assert.Equal(9 * Price(), summary.EstimatedCost.Value, tolerance: 0.001);

        // Dividing each reward by the full price of its goods leaves the customer's random share,
        // from 0.8 to 1.2. The two range checks also require that the draws come close to both
        // ends.
        var shares = Candidates(game)
            .ConvertAll(each => Assert.Single(each.Reward.Reward).Value / (2 * Price() * each.TransportationsData.TargetValue));
        Assert.InRange(shares.Min(), 0.7999, 0.82);
        Assert.InRange(shares.Max(), 1.18, 1.2001);

        var before = summary.EstimatedCost.Value;
        game.Models.Workshop("Cut").AttributesList[0].Upgrade();
        Assert.True(summary.EstimatedCost.Value > before, "a better room to raise the price");
        Assert.Equal(9 * Price(), summary.EstimatedCost.Value, tolerance: 0.001);

        // Both machines add their revenue whatever the product is: bills cost 1.1 * (10 + Print1 +
        // Cut1). The values are read on each call, so the same function gives the price before and
        // after the workshop upgrade.
        double Price() => factor * (basePrice + Revenue("Print1") + Revenue("Cut1"));

        double Revenue(string name)
        {
            var machine = game.Models.Machine(name);
            return machine.UpgradesConfigs.ProductionAttributes.GetValue() * machine.WorkshopModel.AttributesList[0].GetValue();
        }
    }

    [Fact]
    public void No_face_and_no_phrase_comes_twice_in_an_order_each_says_its_own_and_all_of_them_come_in_the_end()
    {
        using var game = WithBills(0);
        var (config, candidates) = (game.Models.Resolve<CharacterConfigSO>(), Candidates(game));
        Assert.All(candidates, each => Assert.Contains(config.Phrases[each.IndexPhrase].Value, config.Characters[each.IndexCharacter].Phrases));
        // Chunk(3) restores the single orders, which works because Candidates keeps the three
        // candidates of an order next to each other.
        Assert.All(candidates.Chunk(3), order =>
            Assert.Equal(
                (3, 3), (order.DistinctBy(each => each.IndexCharacter).Count(), order.DistinctBy(each => each.IndexPhrase).Count())));
        Assert.Equal(config.Characters.Count, candidates.DistinctBy(each => each.IndexCharacter).Count());
        Assert.Equal(config.Phrases.Count, candidates.DistinctBy(each => each.IndexPhrase).Count());

        var error = Assert.Throws<ArgumentException>(() => config.GetRandomCharacterConfigs(0, new GameRandom(1)));
        Assert.Equal("Impossible to make less than 1 object", error.Message);
    }

    [Fact]
    public void Nothing_can_be_ordered_while_no_product_is_made_or_stocked()
    {
        // One bill is in stock, but a single piece is too little to be asked for by itself, and
        // Print1 makes nothing that customers buy, so no product is left to draw from.
        using var game = new OrderBench(save => save.Machine("Print1").Stock(Final, Bills, 1));
        Assert.Equal("No unlocked resources", Assert.Throws<NoUnlockerResourceException>(() => Candidates(game)).Message);
    }

    [Fact]
    public void The_next_order_does_not_ask_for_goods_that_have_just_left()
    {
        using var game = new OrderBench(save => save.Machine("Cut1").Stock(Final, Cards, 10));
        // Without a cooldown the next order is generated while the sold one is being removed, so
        // the stock must be reduced before that moment.
        game.Slot.DisableCooldown();
        game.Order.Data.Orders.ToList().ForEach(each => Assert.InRange(each.TransportationsData.TargetValue, 6, 10));
        game.Sell();

        var left = game.Models.Stock(Final, Cards);
        // If 6 of the 10 cards were sold, the next customers may ask for 4 at most. If all 10
        // went, they want 1 or 2 bills instead, hence the lower limit of 2.
        Assert.All(game.Order.Data.Orders, each => Assert.InRange(each.TransportationsData.TargetValue, 1, Math.Max(2, left)));
        Assert.Equal(left, game.Models.Resolve<FinalWarehouseParamsCalculator>().AllCountResource.Value);
    }

    [Fact]
    public void The_summary_follows_the_stock_the_shelves_and_the_machines()
    {
        using var game = WithBills(4);
        var summary = game.Models.Resolve<FinalWarehouseParamsCalculator>();
        game.Store.AddToWarehouse(Documents, 2);
        game.Store.MoveToReserve(game.Models.Goods(Bills), 1);
        game.Store.AddToWarehouse(Bills, 3);
        // Bills go from 4 to 3 by the reserve and to 6 by the delivery, and cards are listed with
        // 0.
        Assert.Equal([(Bills, 6), (Cards, 0), (Documents, 2)], summary.AllResourcesInWarehouse.Value.Select(each => (each.Id, each.Value)));
        // The reserved bill is missing from the count of 8 but still takes up room: 9 of 240
        // places are used and 231 are free.
        Assert.Equal((8, 231, 9f / 240), (summary.AllCountResource.Value, summary.FreeSpace.Value, summary.PercentCapacity.Value));

        var worth = summary.EstimatedCost.Value;
        game.Store.AttributesList[0].Upgrade();
        Assert.Equal(9f / 250, summary.PercentCapacity.Value);
        game.Models.Machine("Cut1").UpgradeProduction();
        Assert.True(summary.EstimatedCost.Value > worth);
    }

    /// <summary>
    /// Asks the generator directly, so these orders never enter the slot and the stock is the same
    /// for every draw.
    /// </summary>
    private static List<OrderData> Candidates(OrderBench game) =>
        [.. Enumerable.Range(0, 200).SelectMany(_ => game.Models.Resolve<OrderGenerator>().GenerateManualOrder().Orders)];
}
