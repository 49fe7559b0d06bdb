/*
 * Pays for an order in Real_Cash, by quantity, unit price and quality, with a random spread of a
 * fifth either way.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Generation;

/// <summary>Draws what a customer pays.</summary>
public sealed class RewardDataFactory(
    CostResourceCalculator prices, ResourceConfigsDictProvider resources, GlobalParameters parameters, GameRandom random)
{
    private const int LootboxPercent = 20;

    private readonly QualityMultiplication _quality = parameters.GetParameter<QualityMultiplication>();

    public RewardData CreateManualOrderReward(IReadonlyTransportationData goods) =>
        new([new ResourceData(ResourceIDs.Real_Cash, GetIncomeSoft(goods))]);

    /// <summary>
    /// Ten units at a price of 11, with a quality value of 1, pay between 88 and 132.
    /// </summary>
    public double GetIncomeSoft(IReadonlyTransportationData goods) =>
        goods.TargetValue * prices.GetCost(resources[goods.Key]) * _quality.GetValue() * random.Range(0.8f, 1.2f);

    /// <summary>
    /// The upper bound is exclusive, so the draw is 0 to 99 and 20 of its 100 values succeed.
    /// </summary>
    public bool LootboxDropped() => random.Range(0, 100) < LootboxPercent;

    public float GenerateOrderPriceCoefficient() => random.Range(0.6f, 1f);
}
