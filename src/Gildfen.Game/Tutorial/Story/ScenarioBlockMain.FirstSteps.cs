/*
 * Builds the scenarios from the greeting through the first field, workshops and machines to the
 * van's trip. CreateScenarios calls these methods in story order, and each one names a scenario
 * and chains its steps. What stands inside a Do runs only when the scenario gets there, so prices,
 * cycle times and free space are read at that moment, while keys and skip logic are settled during
 * building. The time-lapse lessons use this to insert steps whose length depends on the current
 * cycle.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Tutorial.Steps;
using Gildfen.Game.Workshops;

namespace Gildfen.Game.Tutorial.Story;

// From the empty yard to the first bills.
public sealed partial class ScenarioBlockMain
{
    private void Welcome()
    {
        NewScenario("WelcomeGirl").Add()
            .ActionDialog(Girl("ftue_start_girl"))
            .ActionAnalytic("ftue_start");
        NewScenario("BossCar").Add()
            .Do(game.DriveBossCarIn)
            .ActionFocusCameraFollow(FocusKeys.BossCar, BossArrivalSeconds);
        NewScenario("WelcomeBoss").Add()
            .ActionDialog(Boss("ftue_start_boss"))
            .ActionAnalytic("ftue_boss");
    }

    private void BuyField() => NewScenario("BuyField").Add()
        .ActionFocusFingerAndDialog(FocusKeys.Plantation, Boss("buy_field"))
        .ActionFocusFinger(FocusKeys.BuyGardenBed)
        .ActionAnalytic("ftue_garden_bed");

    private void LockCameraToField()
    {
        // The time scale is the cycle divided by this. A cycle of 60 game seconds runs at scale 12
        // and is watched for 5 real seconds; one shorter than 5 seconds is slowed down instead.
        const int realSeconds = 5;
        var scenario = NewScenario("LockCameraToField");
        scenario.Add()
            .ActionCloseWindows()
            .Backup()
            .Do(() =>
            {
                // Read when the step runs, so the camera follows for the cycle time then in force.
                // The inserted steps come ahead of the closing Backup.
                var cycle = game.Plantation.GetProductionTime();
                FastForward(scenario, FocusKeys.Plantation, cycle, cycle / realSeconds)
                    .ActionFocusCameraFollow(FocusKeys.Plantation, 0.5f)
                    .ActionFocusCamera(FocusKeys.RawStore)
                    .ActionDialog(Boss("this_is_warehouse"))
                    .ActionAnalytic("ftue_storage");
            })
            .Backup();
    }

    /// <summary>
    /// The checkpoint follows the purchase and precedes the camera move, so the move is not part of
    /// what it records.
    /// </summary>
    private void BuyWorkshop(string name, WorkshopModel workshop, string dialog, string eventKey) => NewScenario(name)
        .AddSkipLogic(checkers.CreateWorkshopOpen(workshop.WorkshopConfig))
        .Add()
        .ActionCloseWindows()
        .ActionFocusFingerAndDialog(workshop.GetKey(), Boss(dialog))
        .ActionFocusFinger(FocusKeys.BuyWorkshop)
        .ActionAnalytic(eventKey)
        .Backup()
        .ActionFocusCameraFollow(workshop.GetKey(), time: 4, zoomScale: 0.8f);

    /// <summary>
    /// ReplaceCash leaves the player with exactly the machine's price: enough to buy it, with
    /// nothing over. The wait then lets the buy button be registered before the finger is sent to
    /// it.
    /// </summary>
    private void BuyProduction(string name, ProductionModel machine, string dialog, string eventKey) => NewScenario(name)
        .AddSkipLogic(checkers.CreateProductionOpen(machine.Config))
        .Add()
        .ActionCloseWindows()
        .Do(() => ReplaceCash(machine.Config.Cost, "FtueBuy" + machine.GetKey()))
        .ActionFocusFingerAndDialog(machine.GetKey(), Boss(dialog))
        .WaitForFocusAppear(FocusKeys.BuyMachine)
        .ActionFocusFinger(FocusKeys.BuyMachine)
        .ActionAnalytic(eventKey)
        .Backup()
        .ActionCloseWindows()
        .ActionFocusCamera(machine.GetKey());

    private void UpgradePrinting()
    {
        const int targetLevel = 25;
        var revenue = game.Print1.UpgradesConfigs.ProductionAttributes;
        // Used twice: to skip the whole lesson when the level is already reached, and as the
        // condition of the finger step. The cash is the sum of the prices from the current level
        // to 25, so from level 1 it is 25 prices.
        var isReached = checkers.CreateCheckerLevelAttribute(revenue, targetLevel);
        NewScenario("UpgradePrinting").AddSkipLogic(isReached).Add()
            .Do(() => ReplaceCash(CostThrough(revenue, targetLevel), "FtueWipeInUpgradePrinting"))
            .ActionCloseWindows()
            .ActionFocusFingerAndDialog(game.Print1.GetKey(), Boss("upgrade_print_production"))
            .ActionFocusFinger(FocusKeys.UpgradeRevenue, isReached)
            .ActionAnalytic("ftue_grade_print")
            .ActionDialog(Boss("upgrade_print_stop"));
    }

    /// <summary>
    /// Returns the scenario so that the caller can append steps, as CreateScenarios does with
    /// GiveTheVanABill after the cutter's lesson.
    /// </summary>
    private Scenario LockCameraToProduction(string name, ProductionModel machine, string eventKey)
    {
        // Works as in LockCameraToField: a cycle of 30 game seconds runs at scale 3.
        const int realSeconds = 10;
        var scenario = NewScenario(name);
        scenario.Add()
            .ActionCloseWindows()
            .Do(() =>
            {
                // With its output full, it may never start another cycle.
                if (machine.WarehouseModel.GetFreeSpace(machine.OutputResource) >= 1)
                    scenario.InsertToStart().WaitCondition(machine.Processor.InProcessing);
            })
            // The player may have opened the machine's page during the wait, and that page borrows the machine's key.
            .ActionCloseWindows()
            .Do(() =>
            {
                var cycle = machine.UpgradesConfigs.SpeedAttributes.GetValue();
                // The event and the checkpoint are chained behind the fast-forward, so they come
                // after the time scale is back at 1.
                FastForward(scenario, machine.GetKey(), cycle, cycle / realSeconds).ActionAnalytic(eventKey).Backup();
            });
        return scenario;
    }

    /// <summary>
    /// Puts one bill in the cut room's output just before the scenario about the van, which then
    /// does not depend on what the cutter has made.
    /// </summary>
    private void GiveTheVanABill() => game.OutputCutWarehouseService.AddToWarehouse(resources[ResourceIDs.Fake_Benjis], 1);

    private void LockCameraToFinalWarehouseTransportation() => NewScenario("LockCameraToFinalWarehouseTransportation").Add()
        .ActionCloseWindows()
        .Backup()
        .ActionFocusCameraFollowAndDialog(FocusKeys.Van, Boss("resources_to_warehouse"), time: 12);
}
