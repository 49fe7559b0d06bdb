/*
 * Checks the supplier depot from purchase to sale, as the last chapter of the order playthrough
 * and on a save of its own. SellWhatTheSuppliersBring buys the depot, sets three order sizes,
 * waits for the lorries and then sells a card order and a document order. Both payments to
 * suppliers are measured by PaidToSuppliers, which listens to the wallet while the given action
 * runs, so each action must last until the money has been booked.
 */
using Gildfen.Content.Yard;
using Gildfen.Game.Economy;
using Gildfen.Game.Parameters;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

// From a rich save whose card and document machines stand idle for want of goods.
public sealed partial class OrderPlaythrough
{
    private static void SellWhatTheSuppliersBring(Player player)
    {
        player.NewSave();
        new PreparedSave(player.Save).Cash(100_000).Machine("Card1").Machine("Doc1")
            .With(new CompleteFtueGlobalParameter(true), new ShowMainUiParameter(true));
        player.Start();

        player.ExpectEqual(5000, PaidToSuppliers(player, () => BuyTheDepot(player)));
        player.SetOrderSizes(20, 12, 15);
        player.Expect(player.Sees("x20") && player.Sees("400"), "the size and the price of the plastic order");
        player.Shot("order-sizes");
        player.CloseSuppliers();
        // Size times unit price for each of the three goods: 400 + 1200 + 600 = 2200. The first
        // term is the 400 that the page showed for x20 plastic.
        player.ExpectEqual(20 * 20 + 12 * 100 + 15 * 40, PaidToSuppliers(player, () => WatchTheLorries(player)));

        Sell(player, "resources/credit_card");
        Sell(player, "resources/document");
    }

    private static void BuyTheDepot(Player player)
    {
        var depot = player.Find<SuppliersTrigger>();
        player.LookAt(depot.Transform.Position);
        player.Shot("depot-for-sale");
        player.Tap(depot);
        // The page is closed once without buying, and the second tap must open it again.
        player.CloseSuppliers();
        player.Tap(depot);
        var open = player.Button("OPEN");
        player.Wait(0.5);
        player.Shot("depot-buy-page");
        player.Tap(open);
        player.Expect(!player.Shown<SuppliersBuyPageView>().Any(), "the page to close");
        player.Wait(0.4);
        player.Shot("depot-opening");
        player.WaitUntil(() => !depot.RootBlock.ActiveSelf, within: 2);
    }

    private static void WatchTheLorries(Player player)
    {
        var lorries = player.FindAll<SupplierDeliveryView>().ToList();
        player.MoveTo(player.ScreenCenter, seconds: 0.1);
        player.Wheel(6);
        player.LookAt(YardPlan.Suppliers.Stops[1].Moved(0, 2).Position);
        // All lorries must be moving at once before the timed shots start, since the waits of 9.5,
        // 9 and 6 seconds count from here.
        player.WaitUntil(() => lorries.TrueForAll(lorry => lorry.Animation.IsPlaying), within: 41);
        player.Wait(9.5);
        player.Shot("lorries-arriving");
        player.Wait(9);
        player.Shot("lorries-unloading");
        player.Wait(6);
        player.Shot("lorries-leaving");
    }

    // A call may hold no candidate who wants these goods: then another is served, and the next call is awaited.
    private static void Sell(Player player, string goods)
    {
        for (var calls = 0; calls < 8; calls++)
        {
            if (player.OrderSlot.InCooldown)
            {
                // The truck drives off meanwhile, and the machines make more.
                player.Wait(30);
                player.SkipOrderCooldown();
            }

            player.WaitWhileMending(() => player.HasOrderWaiting, within: 120);
            // Without a matching offer a null key lets TakeOrder serve another customer; that
            // payment is checked too, but only a sale of the wanted goods ends the loop.
            var isWanted = player.BestOffer(goods) is not null;
            var taken = player.TakeOrder(resourceKey: isWanted ? goods : null);
            player.ExpectEqual(taken.Reward.Reward[0].Shown, AwaitPayment(player));
            if (isWanted)
                return;
        }

        throw player.Failure($"No customer bought {goods}.");
    }

    private static double PaidToSuppliers(Player player, Action meanwhile)
    {
        var (wallet, paid) = (player.Resolve<PlayerResourcesContext>(), 0d);
        wallet.ResourceSpent += Book;
        meanwhile();
        wallet.ResourceSpent -= Book;
        return paid;

        // Spending booked under another place adds 0.
        void Book(IDataEventCurrency booking) => paid += booking.PlaceId == "suppliers" ? booking.CountResources : 0;
    }
}
