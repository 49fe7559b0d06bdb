/*
 * Runs two stories, with NewSave between them so that the second does not start from the stock of
 * the first. FollowTheFirstRoll waits for forklift, porter and van in the order in which the goods
 * pass them. WatchTheFullYard photographs the rooms' doors once three kinds of goods are in stock.
 */
using Gildfen.Content.Yard;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Doors;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Watches the first goods make their way to the final warehouse, and then the traffic of a full yard.</summary>
public sealed class CarriersPlaythrough : Playthrough
{
    public override string Name => "carriers";

    protected override void Play(Player player)
    {
        FollowTheFirstRoll(player);
        player.NewSave();
        WatchTheFullYard(player);
    }

    private static void FollowTheFirstRoll(Player player)
    {
        new PreparedSave(player.Save).Beds(1).Machine("Print1").Machine("Cut1");
        player.Start();
        ZoomIn(player, YardPlan.Rooms.Print.Door);
        var (shutters, swingDoors) = (player.FindAll<DoorUp>().ToList(), player.FindAll<DoorAnimated>().ToList());
        var cargoes = player.FindAll<TransportResourceViewComponent>().ToList();

        // Load and open door must be seen at the same moment, so that the picture can show both.
        // One open shutter is enough here, while for the porter all the swing doors have to be
        // open.
        player.WaitUntil(() => IsLoaded("Forklift") && shutters.Exists(door => door.IsOpen), within: 30);
        player.Wait(0.3);
        player.Shot("forklift");

        player.LookAt(YardPlan.Rooms.PorterPost.Position);
        player.WaitUntil(() => IsLoaded("Porter") && swingDoors.TrueForAll(door => door.IsOpen), within: 20);
        player.Shot("porter");

        player.LookAt(YardPlan.Rooms.Cut.PalletStop.Position);
        player.WaitUntil(() => IsLoaded("Van"), within: 25);
        player.Wait(0.5);
        player.Shot("van");

        // The save puts nothing in the final warehouse, so the first kind to rise above zero marks
        // the first delivery.
        player.WaitUntil(() => KindsDelivered(player) == 1, within: 5);
        player.Report("secondsToFirstBill", player.PlayedSeconds);

        bool IsLoaded(string carrier) => cargoes.Exists(cargo => cargo.GameObject.Name == carrier && cargo.Items[0].ActiveSelf);
    }

    private static void WatchTheFullYard(Player player)
    {
        var save = new PreparedSave(player.Save).FullyUpgraded();
        foreach (var goods in (string[])["grass_bricks", "plastic", "paper", "printer_ink"])
            save.Stock(PreparedSave.RawStore, $"resources/{goods}", 200);
        player.Start();
        ZoomIn(player, YardPlan.Stores.Raw.Docks[^1]);
        player.WaitUntil(() => KindsDelivered(player) == 3, within: 90);
        foreach (var room in YardPlan.Rooms.All)
        {
            player.LookAt(room.Door.Position);
            player.Shot($"traffic-{room.Kind}");
        }
    }

    private static void ZoomIn(Player player, Spot place)
    {
        // The pointer goes to the middle before the wheel turns, and the zoom gets a second to
        // settle before the camera is moved to the place.
        player.MoveTo(player.ScreenCenter, seconds: 0.1);
        player.Wheel(30);
        player.Wait(1);
        player.LookAt(place.Position);
    }

    private static int KindsDelivered(Player player)
    {
        // Counts kinds, not pieces: 20 of one and 0 of another give 1.
        var stock = player.Resolve<FinalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse;
        return stock.ResourceConfigsSlots.Count(goods => stock.GetValue(goods) > 0);
    }
}
