using Gildfen.Engine.Scenes;
using Gildfen.Game.Hud;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    public OrderSlot OrderSlot => Resolve<MainOrderContainer>().ManualOrderSlot;

    /// <summary>The phone shows its badge, and one of the candidates wants no more than is in stock.</summary>
    public bool HasOrderWaiting => BestOffer() is not null;

    /// <summary>The best-paying candidate on offer whose goods are in stock, or the best that wants this resource.</summary>
    public OrderData? BestOffer(string? resourceKey = null)
    {
        if (OrderSlot.CurrentOrder is not ManualOrder { Status: OrderStatus.None } order)
            return null;

        var stock = Resolve<FinalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse;
        var resources = Resolve<ResourceConfigsDictProvider>();
        return order.Data.Orders
            .Where(each => resourceKey is null || each.TransportationsData.Key == resourceKey)
            .Where(each => stock.GetValue(resources[each.TransportationsData.Key]) >= each.TransportationsData.TargetValue)
            .MaxBy(each => each.Reward.Reward[0].Value);
    }

    /// <summary>Taps the phone, unless the order window is open already.</summary>
    public ManualOrderLayout OpenOrders()
    {
        if (IsAdShowing)
            WatchAd();
        if (!Shown<ManualOrderLayout>().Any())
            Tap(Resolve<MainWindowLayout>().ButtonPhone);
        Wait(0.3);
        return Shown<ManualOrderLayout>().FirstOrDefault() ?? throw Failure("The phone did not open the order window.");
    }

    public void CloseOrders() => Tap(OpenOrders().GameObject.GetInTree<CloseButtonLayout>());

    /// <summary>Waits for an offer that can be filled, accepts the best and closes the window. The truck pays within 8 s.</summary>
    /// <returns>The accepted candidate, whose status tells when it has been paid.</returns>
    public OrderData TakeOrder(bool doubled = false, string? resourceKey = null, double within = 180)
    {
        WaitUntil(() => BestOffer(resourceKey) is not null, within, "an order that can be filled");
        var best = BestOffer(resourceKey)!;
        var candidates = ((ManualOrder)OrderSlot.CurrentOrder!).Data.Orders;
        var window = OpenOrders();
        Tap(window.CharacterSwitcherLayout.Points[candidates.ToList().IndexOf(best)]);
        Tap(doubled ? window.MainOrderView.OrderButtons.AcceptX2 : window.MainOrderView.OrderButtons.Accept);

        // A ticket stands in for the ad.
        if (doubled && best.Status == OrderStatus.None)
            WatchAd();
        Expect(best.Status != OrderStatus.None, "the order to be accepted");
        CloseOrders();
        return best;
    }

    /// <summary>Trades the rest of the cooldown for an ad, and closes the window.</summary>
    public void SkipOrderCooldown()
    {
        Tap(OpenOrders().WaitingMainOrderView.SkipAdButton);
        if (OrderSlot.InCooldown || IsAdShowing)
            WatchAd();
        Expect(!OrderSlot.IsEmpty, "the next order to come at once");
        CloseOrders();
    }
}
