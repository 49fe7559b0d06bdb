using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Generation;

/// <summary>
/// Keeps the offer that waits for the player at the unit prices of the moment, so that what it pays follows the upgrades made
/// meanwhile, as the warehouse's estimate does. Each candidate keeps the share of the price that its draw gave it.
/// </summary>
public sealed class OfferPrices
{
    private readonly CostResourceCalculator _prices;
    private readonly ResourceConfigsDictProvider _resources;
    private readonly Dictionary<OrderData, double> _pricedAt = [];
    private ManualOrderData? _offer;

    public OfferPrices(CostResourceCalculator prices, ResourceConfigsDictProvider resources)
    {
        (_prices, _resources) = (prices, resources);
        prices.Changed += Reprice;
    }

    /// <summary>From now on this offer, drawn at the current prices, follows them until it is accepted.</summary>
    public void Follow(ManualOrderData offer)
    {
        _offer = offer;
        _pricedAt.Clear();
        foreach (var candidate in offer.Orders)
            _pricedAt[candidate] = PriceOf(candidate);
    }

    private void Reprice()
    {
        if (_offer is not { Status: OrderStatus.None } offer)
            return;
        offer.Reprice(candidate =>
        {
            var (was, now) = (_pricedAt[candidate], PriceOf(candidate));
            _pricedAt[candidate] = now;
            return now / was;
        });
    }

    private double PriceOf(OrderData candidate) => _prices.GetCost(_resources[candidate.TransportationsData.Key]);
}
