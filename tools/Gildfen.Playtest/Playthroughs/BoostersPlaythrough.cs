/*
 * Runs one long story in which Play sets the order and the stages rely on the state left by those
 * before. The first coffee is let go and the crane and the VIP are watched arriving; then three
 * rounds take crane, VIP and coffee, one round for each way of tapping. Open and Accept drive the
 * popup, ExpectGone checks that an offer is closed, and ExpectCycle measures the coffee by the
 * pace of the printer. Play stays away for eight minutes before a round, so that the offers can be
 * made again.
 */
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Economy;
using Gildfen.Game.Parameters;
using Gildfen.Game.Pointers;
using Gildfen.Game.Production;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Takes every booster in every way there is, turns one down, misses one and restarts over a coffee; then uses the CCTV and taps a cop.
/// </summary>
public sealed partial class BoostersPlaythrough : Playthrough
{
    private const string Crane = "Crane";
    private const string Coffee = "Coffee";
    private const string Vip = "Vip";
    /// <summary>
    /// Seconds the printer takes for a sheet without coffee; with it the stages expect half, 8 / 2
    /// = 4.
    /// </summary>
    private const double PlainCycle = 8;

    /// <summary>
    /// Twice the 240 seconds within which the first coffee has to turn up.
    /// </summary>
    private static readonly TimeSpan LongerThanAnyCooldown = TimeSpan.FromMinutes(8);

    /// <summary>
    /// Play walks through the values with Enum.GetValues, so a new one is played at once, but Open
    /// would tap the side panel for it until its switch gets an arm of its own.
    /// </summary>
    private enum Way
    {
        Object,
        WorldButton,
        SidePanel,
    }

    public override string Name => "boosters";

    protected override void Play(Player player)
    {
        // The printer is this story's stopwatch, so it must not break, run dry or find its pallet full.
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).With(new CanDefectGlobalParameter(false))
            .Beds(3).Machine("Print1", revenue: 90).Feed("Print1", 20).Machine("Cut1", speed: 5)
            .Shelf(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 20)
            .Workshop("Press").Workshop("Card").Workshop("Doc");
        player.Start();
        ExpectCycle(player, PlainCycle);
        MissTheFirstCoffee(player);
        WatchThemArrive(player);

        foreach (var way in Enum.GetValues<Way>())
        {
            ComeBack(player, LongerThanAnyCooldown);
            TakeTheCrane(player, way);
            TakeTheVip(player, way);
            // Coffee comes last in the round because the restarts that follow test its running
            // timer. They also let it run out, so the next round begins at the plain pace.
            TakeTheCoffee(player, way);
            RestartOverTheCoffee(player);
        }

        ComeBack(player, LongerThanAnyCooldown);
        TurnTheCraneDown(player);

        DoubleAnOrder(player);
        SellTheFootage(player);
        TapACop(player);
        WatchTheCarBounce(player);
    }

    private static void ComeBack(Player player, TimeSpan away)
    {
        player.Restart(away);
        player.CollectOfflineIncome();
    }

    private static void MissTheFirstCoffee(Player player)
    {
        var coffee = player.Booster(Coffee).Model.CurrentStatus;
        player.WaitUntil(() => coffee.Value == BoosterStatus.Available, within: 240);
        // The wait sets just an upper limit, so the played time is checked as well; a coffee that
        // came early would fail here.
        player.Expect(player.PlayedSeconds > 239, "the first coffee to take its full cooldown");
        player.Wait(2);
        player.Expect(player.Shown<ReferenceNavigationLayout>().Any(), "an arrow to point at the coffee");
        player.Shot("coffee-far-away");

        // With the 2 seconds above this makes 60 with the offer still open; one second later, at
        // 61, it must have lapsed into cooldown.
        player.Wait(58);
        player.ExpectEqual(BoosterStatus.Available, coffee.Value);
        player.Wait(1);
        ExpectGone(player, Coffee);
    }

    private static void WatchThemArrive(Player player)
    {
        player.LookAt(player.ViewOf(Crane).Trigger.Transform.Position);
        player.Shot("crane-swinging-in");

        var (vip, status) = (player.ViewOf(Vip), player.Booster(Vip).Model.CurrentStatus);
        player.LookAt(vip.Trigger.Transform.Position);
        player.WaitUntil(() => status.Value == BoosterStatus.Available, within: 120);
        player.Wait(2);
        player.Shot("vip-pulling-up");
        player.Wait(2.6);
        // At 2 + 2.6 = 4.6 seconds the status is already Available, yet neither the trigger nor
        // the side panel may offer anything. The trigger has to follow by about 6.1 seconds.
        player.Expect(!vip.Trigger.Enabled && player.SlotOf(Vip) is null, "no offer before he has arrived");
        player.Shot("vip-walking-up");
        player.WaitUntil(() => vip.Trigger.Enabled, within: 1.5);
    }

    private static void TakeTheCrane(Player player, Way way)
    {
        var popup = Open(player, Crane, way);
        var crane = player.Booster(Crane).Model;
        // Goods and amounts are paired by index, and the popup must show the amounts in that same
        // order.
        var (goods, amounts) = (crane.RewardData!.ResourceConfigs!, crane.RewardData.RewardValue);
        player.Expect(goods.Count == 5, "something for each slot of the raw store");
        player.ExpectEqual(string.Join(' ', amounts), string.Join(' ', popup.Resources.Select(each => each.TextResource.Text)));
        Accept(player, popup);

        // Beds and forklifts are at the store too, so it is counted just before the load touches down.
        var store = player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse;
        // Refilled by HasTouchedDown at each poll that finds Boost, so in the end it holds the
        // stock of the last poll before the load landed. The first poll must still find Boost,
        // since the array is empty until then.
        double[] before = [];
        player.Wait(1);
        Shot(player, way, "crane-lowering");
        player.WaitUntil(HasTouchedDown, within: 3);
        for (var i = 0; i < goods.Count; i++)
        {
            // Even in that one frame a bed may bring rolls, or a forklift take some.
            var (gain, slack) = (store.GetValue(goods[i]) - before[i], goods[i].GetKey() == ResourceIDs.Paper_Rolls ? 3 : 0);
            player.Expect(Math.Abs(gain - amounts[i]) <= slack, $"{amounts[i]} more of {goods[i].GetKey()}, not {gain}");
        }

        ExpectGone(player, Crane);
        player.Wait(2.5);
        Shot(player, way, "crane-leaving");

        bool HasTouchedDown()
        {
            if (crane.CurrentStatus.Value != BoosterStatus.Boost)
                return true;
            before = [.. goods.Select(store.GetValue)];
            return false;
        }
    }

    private static void TakeTheVip(Player player, Way way)
    {
        var popup = Open(player, Vip, way);
        var offer = player.Booster(Vip).Model.RewardData!.RewardValue[0];
        player.Expect(offer > 1000 && player.Sees(offer.FormatBigNum(1)), "the popup to show an offer that follows the income");

        var before = player.Cash;
        player.ExpectEqual(offer, player.EarnedAt("booster", () => Accept(player, popup)));
        player.Wait(2);
        ExpectGone(player, Vip);
        Shot(player, way, "vip-leaving");
        // A lower bound, so that other income in those two seconds does no harm.
        player.Expect(player.Cash > before + offer - 1, "the cash to stay");
    }

    private static void TakeTheCoffee(Player player, Way way)
    {
        Accept(player, Open(player, Coffee, way));
        player.Expect(player.SlotOf(Coffee) is TimeSlotView, "a timer in the button's place");
        player.Wait(1);
        Shot(player, way, "coffee-break");
        ExpectCycle(player, PlainCycle / 2);
    }

    private static void RestartOverTheCoffee(Player player)
    {
        ComeBack(player, TimeSpan.FromSeconds(45));
        var left = player.SlotOf(Coffee)?.TimeText.Text;
        // Matches 1:00 to 1:09 left. The 70 seconds of the next absence outlast that, so the
        // coffee must be over after it.
        player.Expect(left?.StartsWith("01:0", StringComparison.Ordinal) == true, $"the timer to go on from about a minute, not {left}");
        ExpectCycle(player, PlainCycle / 2);

        ComeBack(player, TimeSpan.FromSeconds(70));
        ExpectGone(player, Coffee);
        ExpectCycle(player, PlainCycle);
    }

    private static void TurnTheCraneDown(Player player)
    {
        var popup = Open(player, Crane, Way.SidePanel);
        player.Tap(popup.FreeButton);
        // An ad cut short must not use up the offer, which is needed again for the refusal below.
        player.CloseAdEarly();
        player.ExpectEqual(BoosterStatus.Available, player.StatusOf(Crane));

        var store = player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse;
        var ink = player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Printer_Ink];
        // Read before the refusal and compared more than six seconds later. TakeTheCrane allows
        // about 4 seconds for a load to land, so a wrong delivery would have shown by then.
        var before = store.GetValue(ink);
        player.Tap(Open(player, Crane, Way.WorldButton).RejectButton);
        player.Expect(!popup.IsLive, "the popup to close");
        player.Wait(6);
        ExpectGone(player, Crane);
        player.ExpectEqual(before, store.GetValue(ink));
        player.Shot("crane-parked");
    }

    private static BoosterPopupLayout Open(Player player, string booster, Way way)
    {
        var view = player.ViewOf(booster);
        // WatchThemArrive allows the VIP about 6.1 seconds from Available to tappable, so 7 covers
        // him even when his offer has just come up.
        player.WaitUntil(() => view.Trigger.Enabled, within: 7);
        if (way != Way.SidePanel)
            player.LookAt(view.Trigger.Transform.Position);
        Shot(player, way, $"{booster.ToLowerInvariant()}-waiting");
        player.Tap(way switch
        {
            Way.Object => view.Trigger,
            Way.WorldButton => view.WorldButton.WorldButton,
            _ => player.SlotOf(booster)!.GameObject.Get<ButtonLayout>(),
        });
        player.Wait(0.4);
        Shot(player, way, $"{booster.ToLowerInvariant()}-popup");
        // With no popup open this gives a readable failure; with more than one, SingleOrDefault
        // throws.
        return player.Shown<BoosterPopupLayout>().SingleOrDefault() ?? throw player.Failure($"The popup of '{booster}' did not open.");
    }

    private static void Accept(Player player, BoosterPopupLayout popup)
    {
        player.Tap(popup.FreeButton);
        player.Expect(!popup.IsLive, "the popup to close");
        player.WatchAd();
    }

    private static void ExpectGone(Player player, string booster)
    {
        var view = player.ViewOf(booster);
        player.ExpectEqual(BoosterStatus.Cooldown, player.StatusOf(booster));
        // One check for each Way: the slot in the side panel, the button in the world and the
        // object itself.
        player.Expect(
            player.SlotOf(booster) is null && !view.WorldButton.IsLive && !view.Trigger.Enabled, $"no way left to take '{booster}'");
    }

    /// <summary>Times the printer from one sheet to the next.</summary>
    private static void ExpectCycle(Player player, double seconds)
    {
        var printer = player.Resolve<ProductionDictionary>().List.Single(each => each.Config.AssetName == "Print1").ProductionModel;
        // Timing from the first end to the second leaves out the cycle already under way, which
        // may have begun before the coffee. Two ends take at most about 16 seconds at the plain
        // pace, so the limit of 24 leaves room.
        var ends = new List<double>();
        printer.Processor.OnExitCycle += NoteEnd;
        player.WaitUntil(() => ends.Count == 2, within: 3 * PlainCycle);
        printer.Processor.OnExitCycle -= NoteEnd;
        player.Expect(Math.Abs(ends[1] - ends[0] - seconds) < 0.2, $"a cycle of {seconds} s, not {ends[1] - ends[0]:0.0} s");

        void NoteEnd(Recipe recipe) => ends.Add(player.PlayedSeconds);
    }

    /// <summary>
    /// Takes pictures in the Object round alone, so that the other rounds do not repeat the same
    /// names.
    /// </summary>
    private static void Shot(Player player, Way way, string name)
    {
        if (way == Way.Object)
            player.Shot(name);
    }
}
