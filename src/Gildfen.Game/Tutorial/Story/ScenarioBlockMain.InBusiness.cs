/*
 * Builds the scenarios from naming the company through the first order, the broken cutter and two
 * upgrades to the goodbye that completes the tutorial. Events of the game are turned into values
 * and conditions while a scenario is built, and its steps later wait on them or pass them to the
 * finger. Because the handlers are attached that early, they also catch what happens before the
 * steps run. Both upgrade lessons share UpgradeLesson, which supplies the cash, opens the cut
 * room's page and points at the button.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Tutorial.Steps;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Tutorial.Story;

// From the company's name to the goodbye.
public sealed partial class ScenarioBlockMain
{
    private void NameTheCompany()
    {
        // Nothing here sets it back to false, so a name given before the highlighter step is
        // reached completes that step at once.
        var isNameWrited = new ActionValue<bool>(false);
        game.InputNameView.NameSet += () => isNameWrited.Value = true;
        NewScenario("ZavodName").Add()
            .ActionCloseWindows()
            .ActionDialog(Boss("name_factory"))
            .Do(game.InputNameView.SetText)
            .WaitForFocusAppear(FocusKeys.CompanySign)
            .ActionFocusCameraFollow(FocusKeys.CompanySign, time: 1)
            .ActionHighlighterWithCondition(FocusKeys.Nothing, isNameWrited)
            .ActionCloseWindows();
    }

    private void ClaimFirstOrder()
    {
        // The skip button goes when the cooldown runs out by itself.
        var slot = game.ManualOrderSlot;
        // Starts from the slot as it is now, because the handlers below report only later changes.
        // It makes the skip step moot once an order is back in the slot.
        var hasOrder = new ActionValue<bool>(!slot.IsEmpty);
        slot.OnAdd += _ => hasOrder.Value = true;
        slot.OnRemove += _ => hasOrder.Value = false;

        // An order taken just before the lesson leaves too few bills, and under the finger no broken machine can be repaired to make more.
        const int Bills = 2;
        var stock = game.FinalWarehouseService.WarehouseGroup.Warehouse;
        // Starts as false without a count. The CountBills step just before the finger brings it up
        // to date, and the OnRemove handler recounts whenever an order leaves the slot.
        var isSoldOut = new ActionValue<bool>(false);
        slot.OnRemove += _ => CountBills();

        var scenario = NewScenario("ClaimFirstOrder")
            .AddUnitLogicTrigger(checkers.CreateCheckerWarehouseResource(stock, ResourceIDs.Fake_Benjis, Bills));
        // FastForward sets the time scale as soon as it is called, so it has to be wrapped in a
        // Do; called directly in the chain it would speed the game up during building. Here 12
        // game seconds at scale 2 take 6 real ones. Cops are switched on after that ride and
        // before the checkpoint.
        scenario.Add()
            .Do(() => game.ShowMainUiParameter.SetValue(false))
            .ActionCloseWindows()
            .ActionDialog(Boss("introduction_to_orders"))
            .Do(() => game.ShowMainUiParameter.SetValue(true))
            .ActionFocusFinger(FocusKeys.Phone)
            .Do(GiveAnAdTicket)
            .Do(CountBills)
            .ActionFocusFinger(FocusKeys.AcceptDoubled, isMoot: isSoldOut)
            .ActionAnalytic("ftue_claim")
            .ActionCloseWindows()
            .Do(() => FastForward(scenario, FocusKeys.OrderTruck, seconds: 12, timeScale: 2))
            .Do(() => game.CanGenerateCopsGlobalParameter.SetValue(true))
            .Backup()
            .ActionDialog(Boss("order_complete"))
            .ActionFocusFinger(FocusKeys.Phone)
            .Do(GiveAnAdTicket)
            .ActionFocusFinger(FocusKeys.SkipOrder, isMoot: hasOrder)
            .ActionAnalytic("ftue_skip");

        // One bill gives true and two give false. First throws if the warehouse has no slot for
        // this resource.
        void CountBills() => isSoldOut.Value = stock.GetValue(stock.ResourceConfigsSlots.First(each => each.GetKey() == ResourceIDs.Fake_Benjis)) < Bills;
    }

    /// <summary>
    /// Ensures at least one ticket without taking any away: 0 becomes 1, while 3 stays 3.
    /// </summary>
    private void GiveAnAdTicket()
    {
        if (game.AdsTicketsGlobalParameter.GetValue() <= 0)
            game.AdsTicketsGlobalParameter.SetValue(1);
    }

    private void CrushCut()
    {
        var defects = game.Cut1.DefectController;
        var defectedAction = new ActionValue<bool>(false);
        var notDefected = new DirectLogic(true);
        defects.Defected += isDefected =>
        {
            // Set before defectedAction, whose change can complete the wait and start the steps
            // that follow; the finger's condition must not still say that the cutter is whole.
            notDefected.SetValue(!isDefected);
            defectedAction.Value = isDefected;
        };

        // The first defect is forced, and the general switch for defects is turned on only after
        // it has happened.
        NewScenario("FtueCrushCut").Add()
            .Do(defects.ForceCrushNextCycle)
            .WaitCondition(defectedAction)
            .Do(() => game.CanDefectGlobalParameter.SetValue(true))
            .ActionCloseWindows()
            .ActionFocusCameraFollow(game.Cut1.GetKey(), time: 1, zoomScale: 0.3f)
            .ActionFocusFingerAndDialog(FocusKeys.RepairCutter, Boss("fix_cut"), notDefected)
            .ActionAnalytic("ftue_break_fix")
            .Backup();
    }

    private void UpgradeChanceDefect()
    {
        // Both the scenario's key in the save and the end of the place name under which the cash
        // is added.
        const string name = "UpgradeChanceDefect";
        // UpgradeLesson tops the cash up through level 2, one above the target. From level 0 that
        // is the prices of levels 0, 1 and 2.
        var (attribute, targetLevel) = (game.CutWorkshop.DefectAttribute, 1);
        var isReached = checkers.CreateCheckerLevelAttribute(attribute, targetLevel);
        var scenario = NewScenario(name).AddSkipLogic(isReached);
        UpgradeLesson(scenario.Add(), name, attribute, targetLevel, isReached, "ftue_room_upgr", FocusKeys.UpgradeBreakdowns)
            .ActionAnalytic("ftue_room_upgr");
    }

    // The goodbye ends the tutorial, so a decor bought unasked skips only the lesson. So does a quit during the goodbye, which
    // comes back to the decor bought, and a goodbye that is overdue.
    private Scenario UpgradeDecor()
    {
        const string name = "UpgradeDecor";
        var (attribute, targetLevel) = (game.CutWorkshop.DecorAttribute, 9);
        var isReached = checkers.CreateCheckerLevelAttribute(attribute, targetLevel);
        var scenario = NewScenario(name);
        scenario.Add()
            .Do(() =>
            {
                // Decided when the scenario runs, not when it is built. InsertToStart puts the
                // lesson ahead of the goodbye steps, which are already in the scenario.
                if (!isReached.IsAvailable && !_isGoodbyeOverdue)
                    UpgradeLesson(scenario.InsertToStart(), name, attribute, targetLevel, isReached, "upgrade_decor", FocusKeys.UpgradeDecor);
            })
            .ActionCloseWindows()
            .ActionDialog(Boss("goodbye"))
            .Do(() => game.CompleteFtueGlobalParameter.SetValue(true))
            .ActionAnalytic("ftue_end");
        // CreateScenarios needs it to find out whether the goodbye was left behind and, if so, to
        // keep it from being dropped.
        return scenario;
    }

    /// <summary>Has the player raise a track of the cut room to <paramref name="targetLevel"/>, with the cash for one level more.</summary>
    private IComponentFactory UpgradeLesson(
        IComponentFactory steps, string name, StoredAttribute attribute, int targetLevel, UnitLogic isReached, string dialog, string button) =>
        steps
            .Do(() => TopUpCash(CostThrough(attribute, targetLevel + 1), "FtueAddIn" + name))
            .ActionCloseWindows()
            .ActionDialog(Boss(dialog))
            .Do(() => OpenPage(game.CutWorkshop))
            .ActionFocusCamera(game.CutWorkshop.GetKey())
            .WaitForFocusAppear(button)
            .ActionFocusFinger(button, isReached);
}
