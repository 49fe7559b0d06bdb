/*
 * Takes one player through four saves in turn, with a single Owner acting on whichever save is
 * current. The first is built up purchase by purchase and compared with itself after a restart,
 * the second buys every room, and StartAtWork prepares the last two with fed machines. A
 * PreparedSave edits the save before the game starts on it, so each stretch runs in the order new
 * save, preparation, start.
 */
using Gildfen.Content.Yard;
using Gildfen.Game.Economy;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Builds up the print room from a first bed, comes back to it, and then tours all rooms, bare and fully upgraded.</summary>
public sealed class ProductionPlaythrough : Playthrough
{
    public override string Name => "production";

    protected override void Play(Player player)
    {
        new PreparedSave(player.Save).Cash(6_000);
        player.Start();
        var owner = new Owner(player);
        owner.PlantABed();
        owner.OpenThePrintRoom();
        owner.WatchItPrint();
        owner.UpgradeTheMachine();
        owner.Decorate();
        owner.EnlargeAShelf();
        owner.BuyFromTheCarousel();

        // Taken before the restart, so that the comparison shows whether everything bought came
        // back.
        var bought = owner.Possessions();
        player.Restart();
        player.ExpectEqual(bought, owner.Possessions());
        owner.LookInto(YardPlan.Rooms.Print, "after-restart");

        player.NewSave();
        new PreparedSave(player.Save).Cash(20_000_000);
        player.Start();
        foreach (var room in YardPlan.Rooms.All)
        {
            owner.BuyWorkshop(room, $"{room.Kind}-for-sale");
            owner.LookInto(room, $"{room.Kind}-bare");
        }

        // The edit has to be in place before the start below; EditConfig is cleared afterwards so
        // that the upgraded tour starts without it.
        Neglect.MakeRoomsBreakOften(player);
        StartAtWork(player, save => save.EverythingBought());
        owner.RepairABreakdown();
        player.EditConfig = null;

        StartAtWork(player, save => Stocked(save.FullyUpgraded().Cash(2_000_000)));
        foreach (var room in YardPlan.Rooms.All)
            owner.LookInto(room, $"{room.Kind}-upgraded");
        owner.SeeTheLastLevels();
    }

    private static PreparedSave Stocked(PreparedSave save) => save
        .Stock(PreparedSave.RawStore, ResourceIDs.Paper_Rolls, 220)
        .Stock(PreparedSave.RawStore, ResourceIDs.Plastic, 300)
        .Stock(PreparedSave.RawStore, ResourceIDs.Paper, 150)
        .Stock(PreparedSave.RawStore, ResourceIDs.Printer_Ink, 100)
        .Stock(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 260)
        .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 240)
        .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Credit_Card, 170)
        .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Document, 100);

    private static void StartAtWork(Player player, Func<PreparedSave, PreparedSave> prepare)
    {
        player.NewSave();
        var save = prepare(new PreparedSave(player.Save));
        // Machines are named by room kind and number: the Print room feeds Print1 and Print2 with
        // 50 each.
        foreach (var room in YardPlan.Rooms.All)
            save.Feed($"{room.Kind}1", 50).Feed($"{room.Kind}2", 50);
        player.Start();
    }
}
