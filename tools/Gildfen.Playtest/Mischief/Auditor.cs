/*
 * Hooks into the player's steps and compares two views of the same events. Between checks, the
 * wallet's and shelves' handlers collect payments, deliveries and the expected cash. Check then
 * matches level rises and deliveries against those payments, compares the cash and clears the
 * collections for the next step. A new engine makes it open the books again, but the known levels
 * are carried over from the launch before.
 */
using Gildfen.Engine;
using Gildfen.Game.Economy;
using Gildfen.Game.Parameters;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest.Campaign;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Mischief;

/// <summary>
/// Goes through the books after every frame: the cash is what was booked, each payment has brought its goods, nothing
/// came for nothing, nothing bought is lost, not even in a restart, and no amount is negative or not a number.
/// </summary>
public sealed class Auditor : IDisposable
{
    /// <summary>How long after an ad its reward may come.</summary>
    private const double RewardSeconds = 1;

    private readonly Player _player;
    private readonly List<IDataEventCurrency> _payments = [];
    /// <summary>
    /// The engine whose events are being listened to; a different one on the player means that the
    /// game was relaunched.
    /// </summary>
    private GameEngine? _launch;
    private IReadOnlyList<Offer> _offers = [];
    /// <summary>
    /// Matched to _offers by index and kept over a relaunch, so that a purchase missing from the
    /// loaded save shows up as a fallen level.
    /// </summary>
    private int[]? _levels;
    private List<IReadOnlySlotData> _slots = [];
    private AdsTicketsGlobalParameter _tickets = null!;
    private int _ticketsBefore;
    private double _cash;
    private readonly Dictionary<IResourceConfig, double> _supplyPrices = [];
    private readonly Dictionary<IResourceConfig, double> _suppliesReceived = [];
    /// <summary>
    /// Starts at minus infinity, so that before the first ad nothing passes as a reward.
    /// </summary>
    private double _lastAdAt = double.NegativeInfinity;

    public Auditor(Player player)
    {
        _player = player;
        player.Stepped += Check;
    }

    public int Purchases { get; private set; }

    public void Dispose() => _player.Stepped -= Check;

    /// <summary>
    /// The tolerance grows with the amount: about 0.001 at a million, one millionth near zero.
    /// </summary>
    private static bool AreClose(double one, double other) => Math.Abs(one - other) <= 1e-6 + 1e-9 * Math.Abs(other);

    private void Check()
    {
        if (!_player.IsLoaded)
            return;
        if (_launch != _player.Engine)
            OpenTheBooks();
        // A falling ticket count is treated like an ad on screen, as it too excuses goods that
        // come without payment. This must be noted before CheckPurchases, because Settle reads the
        // time.
        if (_player.IsAdShowing || _tickets.GetValue() < _ticketsBefore)
            _lastAdAt = _player.PlayedSeconds;
        _ticketsBefore = _tickets.GetValue();

        CheckPurchases();
        if (!AreClose(_cash, _player.Cash))
            throw _player.Failure($"The bookings come to {_cash}, but the cash is {_player.Cash}.");
        // Takes over the real figure, so that tolerated rounding differences do not add up over
        // many frames.
        _cash = _player.Cash;
        if (_slots.Find(slot => !double.IsFinite(slot.Value) || slot.Value < 0) is { } wrong)
            throw _player.Failure($"A stock of '{wrong.GetKey()}' is {wrong.Value}.");
    }

    private void CheckPurchases()
    {
        for (var i = 0; i < _offers.Count; i++)
        {
            var (offer, level) = (_offers[i], _offers[i].Level());
            if (level < _levels![i] || level > offer.MaxLevel)
                throw _player.Failure($"'{offer.Name}' went from level {_levels[i]} to {level}.");
            // Settles each level at its own price: a rise from 2 to 4 needs one payment of
            // Price(2) and another of Price(3).
            for (; _levels[i] < level; _levels[i]++)
                Settle(offer, offer.Price(_levels[i]));
        }

        // The tutorial takes the cash away where it hands out exactly what its next step costs.
        _payments.RemoveAll(payment => payment.PlaceId.StartsWith("Ftue", StringComparison.Ordinal));
        // A delivery costs what its page reads for it, which may be a little above its units' price.
        var owed = _suppliesReceived.Sum(each => (each.Value * _supplyPrices[each.Key]).RoundBigNum());
        // What is left after the purchases must be for supplies. With 10 units received at 5 each,
        // 50 is owed: a payment of 50 passes, one of 60 leaves -10 and fails.
        foreach (var payment in _payments)
        {
            owed -= payment.CountResources;
            if (payment.PlaceId != "suppliers" || owed < -1e-6)
                throw _player.Failure($"{payment.CountResources} was paid at '{payment.PlaceId}' for nothing.");
        }

        _payments.Clear();
        _suppliesReceived.Clear();
    }

    /// <summary>
    /// A payment is recognised by its amount alone and removed once used, so it cannot cover two
    /// levels. Without a match, the level passes only if it was free or came within RewardSeconds
    /// of an ad.
    /// </summary>
    private void Settle(Offer offer, double price)
    {
        Purchases++;
        if (_payments.FindIndex(payment => AreClose(payment.CountResources, price)) is >= 0 and var index)
            _payments.RemoveAt(index);
        else if (price > 0 && _player.PlayedSeconds > _lastAdAt + RewardSeconds)
            throw _player.Failure($"'{offer.Name}' came without its price of {price} being paid.");
    }

    /// <summary>
    /// Runs once per engine; a second run on the same one would attach the handlers twice and book
    /// each payment double.
    /// </summary>
    private void OpenTheBooks()
    {
        _launch = _player.Engine;
        _offers = new Catalogue(_player).All;
        _levels ??= [.. _offers.Select(offer => offer.Level())];
        _tickets = _player.Resolve<GlobalParameters>().GetParameter<AdsTicketsGlobalParameter>();
        // Read just before the handlers are attached, so that later bookings add to the right
        // starting sum.
        _cash = _player.Cash;

        var wallet = _player.Resolve<PlayerResourcesContext>();
        wallet.ResourceReceived += booking => Book(booking, 1);
        wallet.ResourceSpent += booking => Book(booking, -1);
        wallet.ResourceSpent += _payments.Add;
        foreach (var supplier in _player.Resolve<SuppliersConfigSo>().Supplier)
            WatchDeliveries(supplier.ResourceConfig, supplier.CostResource);

        var groups = _player.Resolve<WarehouseDictionary>().List.Select(each => each.WarehouseService.WarehouseGroup).ToList();
        var machines = _player.Resolve<ProductionDictionary>().List.Select(each => each.ProductionModel.WarehouseModel);
        // Gathers the wallet's, warehouses', machines' and plantation's slots once, so that each
        // check only has to read their values.
        _slots =
        [
            .. wallet.GetAllResourceConfigsInSlots().Select(wallet.GetSlotData),
            .. groups.SelectMany(group => group.GetAllResourceConfigsInSlots().Select(goods => group.Warehouse[goods].SlotData)),
            .. machines.Append(_player.Resolve<PlantationContext>().Model.WarehouseModel)
                .SelectMany(store => store.GetAllResourceConfigsInSlots().Select(goods => store[goods].SlotData)),
        ];
    }

    private void Book(IDataEventCurrency booking, int sign)
    {
        // Amounts come unsigned and the event tells the direction, so a negative one is as wrong
        // as NaN or infinity.
        _player.Expect(double.IsFinite(booking.CountResources) && booking.CountResources >= 0, $"a sound booking, not {booking}");
        // Other resources are checked as well but leave the expected cash alone.
        _cash += booking.ResourceId == ResourceIDs.Real_Cash ? sign * booking.CountResources : 0;
    }

    /// <summary>
    /// Counts only rises, and lets falls move the mark: a shelf going from 10 to 4 and then to 9
    /// has received 5.
    /// </summary>
    private void WatchDeliveries(IResourceConfig goods, double price)
    {
        var shelf = _player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse[goods];
        var before = shelf.SlotData.Value;
        _supplyPrices[goods] = price;
        shelf.Observable.SlotChange += slot =>
        {
            _suppliesReceived[goods] = _suppliesReceived.GetValueOrDefault(goods) + Math.Max(0, slot.Value - before);
            before = slot.Value;
        };
    }
}
