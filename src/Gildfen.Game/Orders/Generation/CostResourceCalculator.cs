using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Generation;

/// <summary>
/// The price of one unit of a product. Every machine bought raises all prices, whatever it makes, by its revenue with its room's
/// quality.
/// </summary>
public sealed class CostResourceCalculator
{
    private readonly ProductionDictionary _productions;

    public CostResourceCalculator(ProductionDictionary productions)
    {
        _productions = productions;
        foreach (var production in productions.List)
            production.ProductionModel.OnUpgradeLevel += OnChange;
        foreach (var room in productions.List.Select(production => production.ProductionModel.WorkshopModel).Distinct())
            room.OnChangeAttributes += OnChange;
    }

    /// <summary>Raised when a machine is bought or upgraded, or a room's attribute, so that every price may have changed.</summary>
    public event Action? Changed;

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
        for (var i = 0; i < _productions.List.Count; i++)
        {
            var machine = _productions.List[i].ProductionModel;
            if (machine.IsPurchased)
                sum += machine.UpgradesConfigs.ProductionAttributes.GetQuantity();
        }

        return sum;
    }

    private void OnChange() => Changed?.Invoke();
}
