/*
 * Plays the last two scenes, called by Play once the booster stages are over: a tap on a cop for
 * money, then a close look at the parked car. Both wait for a state to show itself before its
 * picture is taken.
 */
using Gildfen.Game.Cops;
using Gildfen.Game.ParkedCar;
using Gildfen.Game.Production;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Playthroughs;

public sealed partial class BoostersPlaythrough
{
    private static void TapACop(Player player)
    {
        CopView[] cops = [.. player.FindAll<CopView>()];
        // The views are gathered once, with hidden cops among them, so ActiveSelf tells which one
        // is out.
        player.WaitUntil(() => cops.Any(each => each.Model.ActiveSelf), within: CopsService.CooldownSeconds);
        var cop = cops.First(each => each.Model.ActiveSelf);
        player.Step(2);
        player.Shot("cop-far-away");
        player.LookAt(cop.Transform.Position);
        player.Shot("cop");

        var paid = player.EarnedAt("Cop", () => player.Tap(cop.WorldCopUiLayout.WorldButton));
        player.ExpectEqual(player.Resolve<ProductionDictionary>().SumPurchasedRevenue(), paid);
        player.Wait(0.3);
        player.Expect(!cop.Model.ActiveSelf && cop.CopVfx.IsLive, "a puff where the cop stood");
        player.Shot("cop-puff");
    }

    private static void WatchTheCarBounce(Player player)
    {
        var car = player.Find<AutoView>();
        player.LookAt(car.Transform.Position);
        player.Wheel(6);
        // Either of the two wheels will do, since the larger of their distances is compared.
        player.WaitUntil(
            () => Math.Max(car.WheelLF.SuspensionDistance, car.WheelLB.SuspensionDistance) > 0.95 * car.SuspensionDistance, within: 26);
        player.Shot("car-bouncing");
    }
}
