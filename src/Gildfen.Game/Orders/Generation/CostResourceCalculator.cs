using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Generation;

/// <summary>
/// The price of one unit of a product. Every machine bought raises all prices, whatever it makes, by its revenue with its room's
/// quality.
/// </summary>
public sealed class CostResourceCalculator(ProductionDictionary productions)
{
    public double GetCost(IResourceConfig resource)
    {
        var (basePrice, multiplier) = resource.GetKey() switch
        {
            ResourceIDs.Fake_Benjis => (10, 1.1f),
            ResourceIDs.Credit_Card => (30, 1.3f),
            ResourceIDs.Document => (50, 1.5f),
            var key => throw new ArgumentException($"No customer buys {key}.", nameof(resource)),
        };
        return multiplier * (basePrice + SumRevenues());
    }

    private double SumRevenues()
    {
        var sum = 0.0;
        for (var i = 0; i < productions.List.Count; i++)
        {
            var machine = productions.List[i].ProductionModel;
            if (machine.IsPurchased)
                sum += machine.UpgradesConfigs.ProductionAttributes.GetQuantity();
        }

        return sum;
    }
}
