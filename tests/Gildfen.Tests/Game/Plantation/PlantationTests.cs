/*
 * Tests the garden's model without its scene: growing, harvest, store, breakdowns and save. Buying
 * a bed or running the clock drives the processor, and the tests read the stock and whether a crop
 * is growing. Where the flight of the harvest matters, a nested fake presenter takes the place of
 * the view and holds the landing back until the test calls for it.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Plantation;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Workshops;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Plantation;

public sealed class PlantationTests
{
    private const string Rolls = ResourceIDs.Paper_Rolls;

    [Fact]
    public void The_first_bed_starts_the_growing_and_without_a_view_the_harvest_is_added_directly()
    {
        // At 2.5 rolls a bed, three beds yield 7.5, which is stored as 7. Rounding down bed by bed
        // would give only 6.
        using var game = new GameModels(edit: GameModels.Edit("Plantation/Plantation", ("quantityUpgrade.value.cost.startValue", "2.5")));
        Assert.Equal((false, false), (IsGrowing(game), game.Beds.AttributesList[0].IsAvailable.Value));

        for (var i = 0; i < 3; i++)
            game.Beds.BuyGardenBed();
        game.Test.Run(game.Beds.GetProductionTime() + 1);

        Assert.Equal(7, game.Stock(PreparedSave.RawStore, Rolls));
        Assert.Equal((true, true), (IsGrowing(game), game.Beds.AttributesList[0].IsAvailable.Value));
        Assert.Equal("""{"_slots":[{"slotKey":"SpeedAttribute","level":0}],"GardenBeds":3}""", game.Save.GetString("plantation"));
    }

    [Fact]
    public void Only_what_fits_flies_and_the_next_crop_waits_for_the_landing_the_room_and_the_repair()
    {
        using var game = new GameModels(save => save.Beds(5));
        var (raw, flight) = (game.Store(PreparedSave.RawStore), new Flight());
        game.Resolve<PlantationContext>().Linker.SetPresenter(flight);
        // The room for 2 is less than five beds yield, so just 2 rolls may take off, and none is
        // in stock until it lands.
        raw.WarehouseGroup.SetCapacity(game.Goods(Rolls), 2);
        game.Test.Run(game.Beds.GetProductionTime() + 1);
        Assert.Equal((2, 0, false), (flight.Count, game.Stock(PreparedSave.RawStore, Rolls), IsGrowing(game)));

        // After the landing the store is full, so the crop still waits. Freeing the room starts it
        // at once, without a step of the clock.
        flight.LandAll();
        game.Test.Run(1);
        Assert.Equal((2, false), (game.Stock(PreparedSave.RawStore, Rolls), IsGrowing(game)));
        raw.SubtractFromWarehouse(Rolls, 2);
        Assert.True(IsGrowing(game));

        // In this round the rolls land and the room is freed as before, which leaves the defect as
        // the one thing that holds the crop back.
        game.Beds.DefectController.ForceCrushNextCycle();
        game.Test.Run(game.Beds.GetProductionTime() + 1);
        flight.LandAll();
        raw.SubtractFromWarehouse(Rolls, 2);
        game.Test.Run(1);
        Assert.False(IsGrowing(game));
        game.Beds.DefectController.SetDefected(false);
        Assert.True(IsGrowing(game));
    }

    [Fact]
    public void The_beds_break_down_no_more_often_than_the_machines_at_any_level_of_their_upgrade()
    {
        using var game = new GameModels();
        var beds = (DefectAttribute)game.Beds.AttributesList.Single(each => each is DefectAttribute);
        var rooms = game.Resolve<WorkshopDictionary>().List.Select(room => room.Model.DefectAttribute).ToList();

        // Both ends of the level range are included. A room with fewer levels than the beds is
        // compared at its own last level, and the lowest chance among the rooms is the limit.
        Assert.All(
            Enumerable.Range(0, beds.MaxLevel + 1),
            level => Assert.InRange(beds.GetValue(level), 0, rooms.Min(room => room.GetValue(Math.Min(level, room.MaxLevel)))));
    }

    private static bool IsGrowing(GameModels game) => game.Beds.Processor.InProcessing.Value;

    private sealed class Flight : IHarvestPresenter
    {
        public int Count { get; private set; }
        public Action LandAll { get; private set; } = () => { };

        /// <summary>
        /// Joins one update call for each roll and a single completion after them into one
        /// delegate, so LandAll plays the whole flight in order. With a count of 0 just the
        /// completion would remain.
        /// </summary>
        public void CreateResourceTeleport(int count, Action onUpdate, Action onComplete) =>
            (Count, LandAll) = (count, (Action)Delegate.Combine([.. Enumerable.Repeat(onUpdate, count), onComplete])!);
    }
}
