/*
 * Checks the production models without pages or taps: when a cycle starts, what it books at its
 * end, what holds it up, and what a purchase unlocks. Each test builds a GameModels from a
 * prepared save or an edited config, changes stock or the machine, and moves time on with
 * Test.Run. Times are taken from CycleOf, so the tests do not depend on a fixed cycle length.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;

namespace Gildfen.Tests.Game.Production;

public sealed class ProductionTests
{
    private const string Rolls = ResourceIDs.Paper_Rolls;
    private const string Sheets = ResourceIDs.Fat_Stacks;

    [Fact]
    public void A_cycle_waits_for_its_consumable_and_books_everything_at_its_end()
    {
        using var game = new GameModels(save => save.Machine("Doc1").Stock("Doc1", ResourceIDs.Paper, 3));
        var machine = game.Machine("Doc1");
        Assert.False(machine.Processor.InProcessing.Value);

        // The missing ink is what held the machine up: its arrival starts the cycle with no
        // further call.
        game.Store("Doc1").AddToWarehouse(ResourceIDs.Printer_Ink, 1);
        // The length is read before the upgrade because the running cycle keeps it: 0.2 seconds
        // are still left after the run below.
        var seconds = CycleOf(machine);
        machine.UpgradeSpeed();
        game.Test.Run(seconds - 0.2);
        // The slots are paper, documents and ink. Nothing is booked while the cycle runs; at its
        // end 3, 0, 1 becomes 2, 1, 0.
        Assert.Equal([3, 0, 1], Stocks());
        Assert.Equal(0.2, machine.Processor.TimeProcessData!.Value.LeftTime, tolerance: 0.05);
        // This passes the end by 0.1 seconds. With the ink used up, no new cycle follows.
        game.Test.Run(0.3);

        Assert.Equal([2, 1, 0], Stocks());
        Assert.Equal((false, null), (machine.Processor.InProcessing.Value, machine.Processor.TimeProcessData));

        IEnumerable<double> Stocks() => machine.WarehouseModel.ResourceConfigsSlots.Select(machine.WarehouseModel.GetValue);
    }

    [Fact]
    public void A_full_machine_waits_and_starts_when_a_unit_is_taken()
    {
        // Slot 1 of this warehouse holds the sheets. With room for two, the machine stops after
        // two cycles and keeps 3 of its 5 rolls.
        using var game = new GameModels(
            save => save.Machine("Print1").Feed("Print1", 5), GameModels.Edit("Warehouses/Print1", ("config.slotConfigs.1.capacity", "2")));
        var machine = game.Machine("Print1");
        game.Test.Run(4 * CycleOf(machine));
        Assert.Equal((3, 2, false), (game.Stock("Print1", Rolls), game.Stock("Print1", Sheets), machine.Processor.InProcessing.Value));

        // Moving one sheet to the reserve frees its place, and the cycle starts within that call,
        // before time moves on.
        game.Store("Print1").MoveToReserve(game.Goods(Sheets), 1);
        Assert.True(machine.Processor.InProcessing.Value);
    }

    [Fact]
    public void The_cycle_that_breaks_a_machine_is_booked_and_the_next_waits_for_four_taps()
    {
        using var game = new GameModels(save => save.Machine("Print1").Feed("Print1", 2));
        var machine = game.Machine("Print1");
        machine.DefectController.ForceCrushNextCycle();
        // There is time for three cycles and input for two, but the first breaks the machine, so
        // just one sheet is made.
        game.Test.Run(3 * CycleOf(machine));
        Assert.Equal(1, game.Stock("Print1", Sheets));

        for (var tap = 0; tap < 4; tap++)
        {
            // Checked before each click, so one to three clicks are shown not to be enough.
            Assert.False(machine.Processor.InProcessing.Value);
            machine.DefectController.Click();
        }

        game.Test.Run(2 * CycleOf(machine));
        Assert.Equal((2, false), (game.Stock("Print1", Sheets), machine.DefectController.IsDefected));
    }

    [Fact]
    public void Of_several_recipes_the_first_to_become_possible_runs_and_then_the_first_listed()
    {
        const string Recipes = """
            [{ "from": "Configs/ResourcesConfigs/paper", "numFromResource": 2, "to": "Configs/ResourcesConfigs/document" },
             { "from": "Configs/ResourcesConfigs/printer_ink", "to": "Configs/ResourcesConfigs/document" }]
            """;
        using var game = new GameModels(edit: GameModels.Edit("Productions/Doc1", ("productionRecipes.recipes", Recipes)));
        var (machine, used) = (game.Machine("Doc1"), new List<string>());
        // The listener is added before any stock arrives, so that the first cycle is noted too.
        machine.ProcessorEvents.OnExitCycle += recipe => used.Add(recipe.From.AssetName);

        // Ink comes first and starts its cycle at once. Then both recipes are possible and the
        // first listed takes 2 of the 3 paper. The one left is too little for it, so the second
        // ink is used.
        game.Store("Doc1").AddToWarehouse(ResourceIDs.Printer_Ink, 2);
        game.Store("Doc1").AddToWarehouse(ResourceIDs.Paper, 3);
        game.Test.Run(5 * CycleOf(machine));

        Assert.Equal(["printer_ink", "paper", "printer_ink"], used);
        Assert.Equal(1, game.Stock("Doc1", ResourceIDs.Paper));
    }

    [Fact]
    public void A_purchase_is_stored_and_unlocks_the_warehouse_and_level_25_unlocks_the_next_machine()
    {
        using var game = new GameModels();
        var (first, second, raised) = (game.Machine("Cut1"), game.Machine("Cut2"), 0);
        var isOpen = game.Resolve<UnitLogicFactory>().CreateProductionOpen(first.Config);
        first.OnUpgradeLevel += () => raised++;
        Assert.Equal((true, false, false), (first.IsAvailableToBuy(), game.Store("Cut1").IsUnlocked, isOpen.IsAvailable));

        first.BuyProduction();
        Assert.StartsWith("""{"IsPurchased":true,"IsUnlocked":true,"_slots":[""", game.Save.GetString(first.GetKey()));
        // The purchase itself raises OnUpgradeLevel once, so the 25 upgrades below bring the count
        // to 26.
        Assert.Equal((1, true, true), (raised, game.Store("Cut1").IsUnlocked, isOpen.IsAvailable));
        for (var level = 0; level < 25; level++)
        {
            // The last of these checks comes after 24 upgrades, so it is the 25th that unlocks the
            // next machine.
            Assert.False(second.IsAvailableToBuy());
            first.UpgradeProduction();
        }

        Assert.Equal((26, true), (raised, second.IsAvailableToBuy()));
        game.Restart();
        // After the restart Cut2 can be bought, but its warehouse stays locked until it is.
        Assert.Equal((true, false), (game.Store("Cut1").IsUnlocked, game.Store("Cut2").IsUnlocked));
        Assert.True(game.Machine("Cut2").IsAvailableToBuy());
    }

    /// <summary>
    /// Seconds for a cycle at the present speed level; an upgrade changes it, so read it when it is
    /// needed.
    /// </summary>
    private static double CycleOf(ProductionModel machine) => machine.UpgradesConfigs.SpeedAttributes.GetValue();
}
