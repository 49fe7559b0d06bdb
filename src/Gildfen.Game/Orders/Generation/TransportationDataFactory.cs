using Gildfen.Engine.Maths;
using Gildfen.Game.Orders.Terms;

namespace Gildfen.Game.Orders.Generation;

public sealed class NoUnlockerResourceException() : InvalidOperationException("No unlocked resources");

/// <summary>Draws what a customer wants: most of something in stock, or else a taste of something that is being made.</summary>
public sealed class TransportationDataFactory(UnlockedResources unlocked, FinalWarehouseParamsCalculator summary, GameRandom random)
{
    private const double LeastStock = 2;

    public TransportationData Create()
    {
        var stocked = summary.AllResourcesInWarehouse.Value.Where(each => each.Value >= LeastStock).ToList();
        if (stocked.Count > 0)
        {
            var product = Pick(stocked);
            return new TransportationData(product.Id, ShareOf(product.Value, GenerateOrderSizeCoefficient()));
        }

        return unlocked.Items is { Count: > 0 } made
            ? new TransportationData(Pick(made).GetKey(), GenerateOrderSizeCoefficientInEmptySlot())
            : throw new NoUnlockerResourceException();
    }

    public float GenerateOrderSizeCoefficient() => random.Range(0.6f, 1f);

    public int GenerateOrderSizeCoefficientInEmptySlot() => random.Range(1, 3);

    private static double ShareOf(double stock, float share) => Math.Max(1, Math.Round(share * (float)stock, MidpointRounding.ToEven));

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
}
