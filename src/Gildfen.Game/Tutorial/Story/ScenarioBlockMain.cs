using Gildfen.Engine.Timing;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Tutorial.Steps;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Workshops;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Tutorial.Story;

/// <summary>The tutorial. A scenario's name is its key in the save, so it cannot change.</summary>
public sealed partial class ScenarioBlockMain(
    ScenarioLibrary scenarioLibrary,
    ScenarioFactory scenarioFactory,
    UnitLogicFactory checkers,
    ResourceConfigsDictProvider resources,
    FtueRequirement game,
    FrameTime time) : ScenarioBlockBase(scenarioLibrary, scenarioFactory)
{
    private const float BossArrivalSeconds = 7.5f;

    /// <summary>The tutorial has gone past its goodbye without it, which is then all that its scenario says.</summary>
    private bool _isGoodbyeOverdue;

    private IResourceConfig CashResource => resources[ResourceIDs.Real_Cash];
    private double Cash => game.PlayerResourcesContext.GetSlotData(CashResource).Value;

    /// <summary>Adds a scenario that only marks the tutorial as complete. The story needs none: its goodbye does that.</summary>
    public void CompleteFtue() => NewScenario("CompleteFtue").Add().Do(() => game.CompleteFtueGlobalParameter.SetValue(true));

    protected override void CreateScenarios()
    {
        Welcome();
        BuyField();
        LockCameraToField();
        BuyWorkshop("BuyFirstWorkshop", game.PrintWorkshop, "buy_first_workshop", "ftue_printing");
        BuyProduction("BuyPrinting", game.Print1, "buy_printing", "ftue_printer");
        UpgradePrinting();
        LockCameraToProduction("LockCameraToPrint", game.Print1, "ftue_print_finished");
        BuyWorkshop("BuySecondWorkshop", game.CutWorkshop, "buy_second_workshop", "ftue_cuttering");
        BuyProduction("BuyCut", game.Cut1, "buy_cutting", "ftue_cutter");
        LockCameraToProduction("LockCameraToCut", game.Cut1, "ftue_cut_finished").Add().Do(GiveTheVanABill);
        LockCameraToFinalWarehouseTransportation();
        NameTheCompany();
        ClaimFirstOrder();
        CrushCut();
        UpgradeChanceDefect();
        var goodbye = UpgradeDecor();
        Teasers();

        // The decor lesson used to be dropped unrecorded when the decor was bought; a teaser after it then left the goodbye behind.
        _isGoodbyeOverdue = IsLeftBehind(goodbye) && !game.CompleteFtueGlobalParameter.GetValue();
        DropScenariosLeftBehind(kept: _isGoodbyeOverdue ? goodbye : null);
        RestoreLostSwitches();
    }

    // Only the first order hides the HUD, and it shows it again before its checkpoint. A hidden HUD after that means that
    // the parameters' record was lost, and no scenario is left to switch them on again.
    private void RestoreLostSwitches()
    {
        if (!IsPast("ClaimFirstOrder") || game.ShowMainUiParameter.GetValue())
            return;
        game.ShowMainUiParameter.SetValue(true);
        game.CanGenerateCopsGlobalParameter.SetValue(true);
        game.CanDefectGlobalParameter.SetValue(IsPast("FtueCrushCut"));
        game.CompleteFtueGlobalParameter.SetValue(IsPast("UpgradeDecor"));
    }

    private static DialogBuildConfig Boss(string key) => new(key);

    private static DialogBuildConfig Girl(string key) => new(key, Characters.Girl);

    /// <summary>The prices of the levels from the current one up to and including <paramref name="lastLevel"/>.</summary>
    private static double CostThrough(StoredAttribute attribute, int lastLevel)
    {
        var sum = 0.0;
        for (var level = attribute.GetLevel(); level <= lastLevel; level++)
            sum += attribute.GetCost(level);
        return sum;
    }

    private void ReplaceCash(double amount, string wipePlace)
    {
        game.PlayerResourcesContext.Subtract(new Toll(CashResource, Cash), new Place(wipePlace));
        game.PlayerResourcesContext.Add(new Toll(CashResource, amount), new Place("FtueAddInUpgradePrinting"));
    }

    private void TopUpCash(double amount, string place)
    {
        if (amount > Cash)
            game.PlayerResourcesContext.Add(new Toll(CashResource, amount - Cash), new Place(place));
    }

    private void OpenPage(WorkshopModel workshop) =>
        new OpenWorkshopPageCommand(game.CommonUIService).Open(new WorkshopModelOwner(workshop));

    /// <summary>Speeds the game up now, and has it follow the object for so many seconds of game time next.</summary>
    private IComponentFactory FastForward(Scenario scenario, string key, double seconds, double timeScale)
    {
        time.TimeScale = (float)timeScale;
        return scenario.InsertToStart()
            .ActionFocusCameraFollow(key, (float)seconds)
            .Do(() => time.TimeScale = 1);
    }
}
