namespace Gildfen.Playtest.Campaign;

/// <summary>
/// Decides what to buy: the next big thing as soon as the cash is there, and until then whatever pays for itself soonest, provided
/// that it does so before the saving would be over.
/// </summary>
internal sealed class Budget(Catalogue yard)
{
    /// <summary>Nobody passes over what pays for itself as soon as this, however near the next big thing is.</summary>
    private const double BargainSeconds = 8 * 60;

    /// <summary>What costs no more than this much of the income is bought for the joy of it.</summary>
    private const double TrifleSeconds = 0.5;

    /// <summary>The big things, in the order in which they come within reach. Those of one step are of no use apart.</summary>
    private readonly Offer[][] _wishes =
    [
        [yard.Print.Machines[1].Itself],
        [yard.Lawn.Mowers],
        [yard.Cut.Machines[1].Itself],
        [yard.Press.Itself, yard.Press.Machines[0].Itself],
        [yard.Card.Itself, yard.Card.Machines[0].Itself, yard.Suppliers],
        [yard.Press.Machines[1].Itself],
        [yard.Card.Machines[1].Itself],
        [yard.Doc.Itself, yard.Doc.Machines[0].Itself],
        [yard.Doc.Machines[1].Itself],
    ];

    /// <summary>Empty when everything on the list is owned.</summary>
    public List<Offer> NextWish => [.. _wishes.FirstOrDefault(step => !step.All(each => each.IsOwned))?.Where(each => !each.IsOwned) ?? []];

    /// <summary>One entry for each level to buy.</summary>
    public List<Offer> ShoppingList(double cash)
    {
        var wish = NextWish;
        var wishPrice = wish.Sum(each => each.NextPrice);
        if (cash >= wishPrice)
            return wish;

        var levels = yard.All.ToDictionary(each => each, each => each.Level());
        var upgrades = yard.All.Where(each => each.IsForSale && (each.IsOwned || !_wishes.Any(step => step.Contains(each)))).ToList();
        var (forecast, list) = (new Forecast(yard, levels), new List<Offer>());
        while (true)
        {
            var income = forecast.Income();
            var patience = Math.Max(BargainSeconds, (wishPrice - cash) / income);
            var best = upgrades
                .Where(each => levels[each] < each.MaxLevel && PriceOf(each) <= cash)
                .Select(each => (Offer: each, Seconds: PayBackSeconds(each, income)))
                .Where(each => each.Seconds < patience || PriceOf(each.Offer) < income * TrifleSeconds)
                .OrderBy(each => each.Seconds)
                .FirstOrDefault().Offer;
            if (best is null)
                return list;
            cash -= PriceOf(best);
            levels[best]++;
            list.Add(best);
        }

        double PriceOf(Offer offer) => offer.Price(levels[offer]);

        double PayBackSeconds(Offer offer, double income)
        {
            levels[offer]++;
            var gain = forecast.Income() - income;
            levels[offer]--;
            return gain > 0 ? PriceOf(offer) / gain : double.PositiveInfinity;
        }
    }
}
