using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;

namespace Gildfen.Playtest.Campaign;

/// <summary>A player's rough idea of the cash per second that the yard would earn with these levels.</summary>
internal sealed class Forecast(Catalogue yard, IReadOnlyDictionary<Offer, int> levels)
{
    /// <summary>From one customer to the next.</summary>
    private const double OrderSeconds = 135;

    /// <summary>The share of a shelf that the best of three customers asks for.</summary>
    private const double OrderShare = 0.85;

    private const double RepairSeconds = 12;
    private const double DeliverySeconds = 60;
    private const double DecorSeconds = 25;
    private const double HarvestSeconds = 2;
    private const double MowerTurnSeconds = 2;

    /// <summary>A forklift's round trip, which a raw shelf has to bridge.</summary>
    private const double ForkliftSeconds = 25;

    public double Income()
    {
        var printing = Tightest(Output(yard.Print), Output(yard.Cut));
        var bricks = Tightest(Mowing(), Output(yard.Press), printing, Shelved(ResourceIDs.Grass_Bricks, ForkliftSeconds));
        var rolls = bricks + Tightest(Harvest(), Shelved(ResourceIDs.Paper_Rolls, ForkliftSeconds));
        var bills = Tightest(rolls, printing);
        var cards = Tightest(Output(yard.Card), Shelved(ResourceIDs.Plastic, DeliverySeconds));
        var documents = Tightest(
            Output(yard.Doc), Shelved(ResourceIDs.Paper, DeliverySeconds), Shelved(ResourceIDs.Printer_Ink, DeliverySeconds));

        return Sales([(ResourceIDs.Fake_Benjis, 1.1, bills), (ResourceIDs.Credit_Card, 1.3, cards), (ResourceIDs.Document, 1.5, documents)])
            + bricks * (Of(yard.Lawn.MowerLevel) + Of(yard.Lawn.Sprinklers))
            + yard.Rooms.Sum(room => Of(room.Itself) * Of(room.Decor)) / DecorSeconds;
    }

    // A chain runs a little slower than its slowest link, the more so the nearer the others are to it.
    private static double Tightest(params double[] rates) => Math.Pow(rates.Sum(rate => Math.Pow(rate, -5)), -1.0 / 5);

    // One customer takes one product, so each product waits on its shelf while the others are sold.
    private double Sales((string Goods, double Markup, double Rate)[] products)
    {
        var price = 10 + yard.Rooms.Sum(room => Of(room.Quality) * room.Machines.Sum(machine => Of(machine.Itself) * Of(machine.Revenue)));
        var turns = products.Count(product => product.Rate > 0);
        return price * products.Sum(each => each.Markup * Tightest(each.Rate, OrderShare * Shelved(each.Goods, turns * OrderSeconds)));
    }

    private double Output(RoomOffers room) =>
        room.Machines.Sum(machine => Of(machine.Itself) / (Math.Max(1, Of(machine.Cycle) / Of(room.Speed)) + Standstill(room.Breakdowns)));

    private double Harvest() =>
        Of(yard.Garden.Beds) * Of(yard.Garden.Yield) / (Of(yard.Garden.GrowTime) + HarvestSeconds + Standstill(yard.Garden.Breakdowns));

    private double Mowing()
    {
        var lawn = yard.Lawn;
        var rowSeconds = lawn.Config.GathererProgression.SpeedComponent.GetValue(levels[lawn.MowerLevel]) + MowerTurnSeconds;
        return Tightest(
            Of(lawn.Mowers) / rowSeconds, Of(lawn.Fields) * FieldsModel.BushesPerField / (lawn.Config.FullGrowTime + rowSeconds));
    }

    private double Shelved(string goods, double seconds) => Of(yard.Shelf(goods)) / seconds;

    private double Standstill(Offer breakdowns) => Of(breakdowns) / 100 * RepairSeconds;

    private double Of(Offer offer) => offer.Value(levels[offer]);
}
