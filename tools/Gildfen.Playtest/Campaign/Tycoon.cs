using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;
using Gildfen.Game.Economy;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Campaign;

/// <summary>Runs the yard after the tutorial, without ads or boosters: repairs, serves each customer and goes shopping.</summary>
internal sealed class Tycoon(Player player, Catalogue yard)
{
    private const double IdleSeconds = 3;

    /// <summary>Lets the lawn's and the decor's takings add up between customers.</summary>
    private const double ShoppingPauseSeconds = 60;

    private const double TruckSeconds = 10;

    private readonly Budget _budget = new(yard);
    private readonly Newcomer _listener = new(player);
    private readonly Bootstrap _tutorial = player.Resolve<Bootstrap>();
    private readonly List<WorldDefectUiLayout> _repairButtons = [];
    private readonly HashSet<string> _goodsSold = [];
    private double _shopAt;
    private int _suppliersInUse;

    public int Orders { get; private set; }
    public int Repairs { get; private set; }
    public bool HasSoldEveryProduct => _goodsSold.IsSupersetOf([ResourceIDs.Fake_Benjis, ResourceIDs.Credit_Card, ResourceIDs.Document]);
    public bool OwnsAllItWanted => _budget.NextWish.Count == 0;

    public bool IsInterrupted => player.IsAdShowing || _tutorial.ScriptRunner.Running is not null;
    public bool HasWork => IsInterrupted || player.HasOrderWaiting || Breakdown() is not null;

    /// <summary>Ink and paper are ordered only once there is a machine for them.</summary>
    private int SuppliersNeeded => !yard.Suppliers.IsOwned ? 0 : yard.Doc.Itself.IsOwned ? 3 : 1;

    public void DoTheNextThing()
    {
        try
        {
            if (IsInterrupted)
                SitThrough();
            else if (player.HasOrderWaiting)
                Serve();
            else if (Breakdown() is { } button)
                Repair(button);
            else if (_suppliersInUse < SuppliersNeeded)
                OrderSupplies();
            else if (player.PlayedSeconds >= _shopAt)
                GoShopping();
            else
                player.Wait(IdleSeconds);
        }
        catch (PlayException failure) when (IsInterrupted && failure.InnerException is null)
        {
            // An ad or a teaser has covered what was about to be tapped. The errand is taken up again afterwards.
        }
    }

    private void SitThrough()
    {
        var wasAsked = _listener.DoAsAsked();
        if (!wasAsked)
            player.Wait(1.5);

        // A teaser ends with a page that stays until it is closed, and an ad may have come up over one.
        if (!IsInterrupted || !(wasAsked || _listener.DoAsAsked()))
            ClosePages();
    }

    private void Serve()
    {
        _goodsSold.Add(player.TakeOrder().TransportationsData.Key);
        _shopAt = player.PlayedSeconds + TruckSeconds;
        Orders++;
    }

    private WorldDefectUiLayout? Breakdown()
    {
        if (_repairButtons.Count == 0)
            _repairButtons.AddRange(player.FindAll<WorldDefectUiLayout>());
        return _repairButtons.Find(NeedsTaps);
    }

    private static bool NeedsTaps(WorldDefectUiLayout button) => button.IsLive && button.Repair.ActiveSelf;

    private void Repair(WorldDefectUiLayout button)
    {
        for (var taps = 0; NeedsTaps(button); taps++)
        {
            player.Expect(taps < 10, "a few taps to repair a breakdown");
            GoAndTap(button.WorldButton);
        }

        Repairs++;
    }

    // Only what finds room on the shelves is paid for, so the largest order does no harm.
    private void OrderSupplies()
    {
        var needed = SuppliersNeeded;
        player.SetOrderSizes([.. player.Resolve<SuppliersConfigSo>().Supplier.Take(needed).Select(each => each.MaxResource)]);
        ClosePages();
        _suppliersInUse = needed;
    }

    private void GoShopping()
    {
        var list = _budget.ShoppingList(player.Cash);
        foreach (var errand in list.GroupBy(offer => offer.Shop).TakeWhile(_ => !IsInterrupted))
        {
            GoAndTap(errand.Key);
            player.Wait(0.3);
            foreach (var offer in errand)
                Buy(offer);
            ClosePages();
        }

        // A big purchase brings cheap upgrades with it.
        _shopAt = player.PlayedSeconds + (list.Exists(offer => offer.MaxLevel == 1) ? 0 : ShoppingPauseSeconds);
    }

    // The suppliers may be paid at any moment, and leave too little.
    private void Buy(Offer offer)
    {
        if (offer.NextPrice > player.Cash)
            return;
        var level = offer.Level();
        player.FindAndTap(offer.Button);
        player.Expect(offer.Level() == level + 1 || offer.NextPrice > player.Cash, $"a tap to buy level {level + 1} of '{offer.Name}'");
    }

    // The way may be long in a narrow window, and the camera glides on a little after each drag.
    private void GoAndTap(Component thing)
    {
        player.BringIntoView(thing);
        player.Wait(0.3);
        player.FindAndTap(thing);
    }

    private void ClosePages()
    {
        while (player.Shown<CloseButtonLayout>().FirstOrDefault(player.CanTap) is { } close)
            player.Tap(close);
        player.Wait(0.5);
    }
}
