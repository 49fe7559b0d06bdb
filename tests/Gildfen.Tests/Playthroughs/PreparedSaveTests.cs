/*
 * Starts the game from a save in which everything is upgraded and bought, and checks in the
 * running models that nothing is left to buy. The save must be prepared before the game starts, as
 * the models are looked up from what was loaded.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Plantation;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Playthroughs;

public sealed class PreparedSaveTests
{
    [Fact]
    public void The_game_starts_from_a_fully_upgraded_save_with_nothing_left_to_buy()
    {
        using var player = new Player(new PlayOptions());
        new PreparedSave(player.Save).FullyUpgraded().EverythingBought();
        player.Start();

        var workshops = player.Resolve<WorkshopDictionary>().List.Select(context => context.Model).ToList();
        var beds = player.Resolve<PlantationContext>().Model;
        IAttributesOwner[] owners =
        [
            beds,
            .. workshops,
            .. workshops.SelectMany(workshop => workshop.ProductionModels),
            .. player.Resolve<WarehouseDictionary>().List.Select(context => context.WarehouseService),
        ];
        // Owners that are not an IModel have no purchase to check and drop out here, but their
        // levels are still compared below.
        Assert.All(owners.OfType<IModel>(), model => Assert.True(model.IsPurchased.Value));
        Assert.All(owners.SelectMany(owner => owner.AttributesList), track => Assert.Equal(track.MaxLevel, track.GetLevel()));
        Assert.Equal(beds.Config.MaxGardenBeds, beds.GetGardenBedCount());
    }
}
