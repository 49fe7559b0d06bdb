/*
 * Chooses the product and the quantity of one candidate from the final warehouse's figures. Create
 * first picks among products with enough stock and turns to the unlocked ones only if there are
 * none. The quantity follows the same threshold: a share of the stock, or else one or two units.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Generation;

public sealed class NoUnlockerResourceException() : InvalidOperationException("No unlocked resources");

/// <summary>Draws what a customer wants: most of something in stock, or else a taste of something that is being made.</summary>
public sealed class TransportationDataFactory(UnlockedResources unlocked, FinalWarehouseParamsCalculator summary, GameRandom random)
{
    /// <summary>
    /// Keeps orders from stock above zero: the smallest share of 2 is 1.2, which rounds to 1.
    /// </summary>
    private const double LeastStock = 2;

    public TransportationData Create()
    {
        var product = GenerateResourceConfig();
        return new TransportationData(product.GetKey(), GenerateNumResourceInOrder(product));
    }

    public float GenerateOrderSizeCoefficient() => random.Range(0.6f, 1f);

    /// <summary>
    /// The upper bound is exclusive, so this gives 1 or 2.
    /// </summary>
    public int GenerateOrderSizeCoefficientInEmptySlot() => random.Range(1, 3);

    private IResourceConfig GenerateResourceConfig()
    {
        var stocked = summary.ListSlotResources.Value.Where(each => StockOf(each) >= LeastStock).ToList();
        var choice = stocked.Count > 0 ? stocked : unlocked.Items;
        // Throws when nothing is stocked and nothing unlocked, so a caller has to make sure of one
        // of them first.
        return choice.Count > 0 ? choice[random.Range(0, choice.Count)] : throw new NoUnlockerResourceException();
    }

    /// <summary>
    /// Ten in stock give an order of 6 to 10 units. The share is at most 1, so the order doesn't
    /// exceed the stock it was drawn from.
    /// </summary>
    private double GenerateNumResourceInOrder(IResourceConfig product) => StockOf(product) is >= LeastStock and var stock
        ? Math.Round(GenerateOrderSizeCoefficient() * (float)stock, MidpointRounding.ToEven)
        : GenerateOrderSizeCoefficientInEmptySlot();

    /// <summary>
    /// First throws for a product without a slot. Both sources of products draw on the slot list,
    /// so each has its entry here.
    /// </summary>
    private double StockOf(IResourceConfig product) =>
        summary.AllResourcesInWarehouse.Value.First(each => each.Id == product.GetKey()).Value;
}
