/*
 * Tests what the ads watched at the yard's camera bring: a doubled order payment, and a reward
 * once all points are lit. Both are judged by what the wallet books while an action runs, not by
 * the balance, so other income does not disturb them. DoubleAnOrder lights the first point and
 * SellTheFootage carries on from the second, so they must run in that order on the same save.
 */
using Gildfen.Game.Cctv;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Production;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Playthroughs;

public sealed partial class BoostersPlaythrough
{
    private static void DoubleAnOrder(Player player)
    {
        SellAt(player, timesThePrice: 1);

        var camera = player.Find<CCTVTrigger>();
        player.LookAt(camera.Transform.Position);
        player.Shot("cctv-idle");
        player.Tap(camera);
        var window = player.Find<CCTVLayout>();
        player.Wait(0.5);
        player.ExpectEqual(CCTVLayout.NotRunning, window.IncomeX2TimerEnd.Text, "the timer with no doubling running");
        player.Shot("cctv-off");
        Record(player, window, points: 1);
        player.Shot("cctv-collecting");
        player.Tap(window.CloseButton);
        player.Wait(1);
        player.Expect(player.Find<CCTVScreenView>().Rec.ActiveInHierarchy, "the camera to be recording");
        player.Shot("cctv-recording");

        // The sale at the plain price left the order slot cooling down, and the doubled sale needs
        // a new offer.
        player.SkipOrderCooldown();
        SellAt(player, timesThePrice: 2);
    }

    // Customers haggle by up to a fifth either way, which keeps a plain offer and a doubled one well apart.
    private static void SellAt(Player player, double timesThePrice)
    {
        OrderData order = null!;
        var paid = player.EarnedAt("order", () =>
        {
            // Taken inside the measured action because the payment comes only after the order is
            // accepted.
            order = player.TakeOrder();
            player.WaitUntil(() => player.OrderSlot.IsEmpty, within: 9);
        });
        var goods = player.Resolve<ResourceConfigsDictProvider>()[order.TransportationsData.Key];
        var price = order.TransportationsData.TargetValue * new CostResourceCalculator(player.Resolve<ProductionDictionary>())
            .GetCost(goods);
        // With a price of 100 and a doubled payment of 230 the ratio is 1.15, which passes; an
        // undoubled 100 would give 0.5 and fail.
        player.Expect(
            paid / price / timesThePrice is > 0.79 and < 1.21, $"about {timesThePrice} times {price:0} for the order, not {paid:0}");
    }

    private static void SellTheFootage(Player player)
    {
        var window = player.OpenCctv();
        for (var points = 2; points <= window.Points.Count; points++)
        {
            player.Expect(!window.GetRewardButton.IsLive, "nothing to collect before the last point");
            Record(player, window, points);
        }

        player.Shot("cctv-reward");
        var shown = window.PriceText.Text;
        // Kept from before the tap, since the button is gone afterwards and its place must still
        // be tapped.
        var button = window.GetRewardButton.Transform.Position;
        var paid = player.EarnedAt("cctv-reward", () => player.Tap(window.GetRewardButton));
        player.ExpectEqual(shown, $"+ {paid.FormatBigNum()}");
        ExpectNoSecondPayment();
        player.Wait(2);
        player.Shot("cctv-waiting");

        ComeBack(player, TimeSpan.FromSeconds(20));
        // The local function reads this same variable, so its second check looks at the window
        // opened after the absence.
        window = player.OpenCctv();
        ExpectNoSecondPayment();
        player.Tap(window.CloseButton);

        void ExpectNoSecondPayment()
        {
            player.Expect(window.RewardTimerEnd.IsLive && !window.GetRewardButton.IsLive, "the cooldown in the button's place");
            player.ExpectEqual(0, player.EarnedAt("cctv-reward", () => player.TapAt(new(button.X, button.Y))));
        }
    }

    private static void Record(Player player, CCTVLayout window, int points)
    {
        player.Tap(window.AdsButton);
        player.WatchAd();
        player.ExpectEqual(points, window.Points.Count(point => point.ActivePointImage.ActiveSelf));
    }
}
