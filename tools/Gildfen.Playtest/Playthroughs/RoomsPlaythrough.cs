/*
 * Photographs the rooms in each state and checks the looks shown against the levels put in the
 * save. OpenARoom buys the print room through the interface, Tour writes levels straight into a
 * new save for each of four looks, and Repair waits for a breakdown and taps it away. All three
 * start through StartCloseUp, which zooms in, and the first two shoot the whole yard with
 * ShootEveryRoom. The save must be prepared before that start.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;
using Gildfen.Game.Pointers;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Game.Workshops.Decor;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Game.Workshops.Views;
using Gildfen.Game.WorldUis;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Looks closely at the rooms: shut, opened, at work with every model and decor look, and broken down.</summary>
public sealed class RoomsPlaythrough : Playthrough
{
    public override string Name => "rooms";

    protected override void Play(Player player)
    {
        OpenARoom(player);
        Tour(player, look: 0, speed: 0, level: 0, breakdowns: 0, decor: 0);
        Tour(player, look: 1, speed: 5, level: 5, breakdowns: 4, decor: 9);
        Tour(player, look: 2, speed: 12, level: 12, breakdowns: 10, decor: 25);
        Tour(player, look: 3, speed: 20, level: 20, breakdowns: 15, decor: 50);
        Repair(player);
    }

    private static void OpenARoom(Player player)
    {
        new PreparedSave(player.Save).Cash(1_000);
        StartCloseUp(player);
        ShootEveryRoom(player, "locked");

        // The enum value serves as an index, so the order of Rooms.All has to follow RoomKind.
        var room = YardPlan.Rooms.All[(int)RoomKind.Print];
        player.LookAt(room.Centre.Position);
        var block = player.Find<WorkshopBlockTrigger>(each => each.WorkshopConfiguration.AssetName == "Print");
        player.Tap(block);
        player.Wait(1);
        player.Shot("for-sale");
        player.Tap(player.Find<WorkshopBuyPageView>().BuyButton);
        player.Wait(0.5);
        player.Shot("opening");
        // The machine is looked for only after the block that covers the room has gone, half a
        // second to two and a half seconds after the purchase.
        player.WaitUntil(() => !block.IsLive, within: 2);
        player.LookAt(room.Centre.Position);
        player.Shot("covered");

        var machine = player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Print1");
        player.Tap(machine.GameObject.GetInTree<WorldUiLayout>().WorldButton);
        player.Wait(1);
        player.Tap(player.Shown<RoomButtonView>().First().BuyButton);
        // The shots fall 0.7 seconds apart, from 0.7 to 3.5 seconds after the tap, so the names
        // hold only while the unpacking keeps that pace.
        foreach (var moment in new[] { "crate-falls", "crate-lands", "crate-opens", "unpacking", "unpacked" })
        {
            player.Wait(0.7);
            player.Shot(moment);
        }

        player.ExpectEqual(0, machine.GameObject.GetInTree<ProductionView>().CurrentModelIndex);

        // Five upgrades bring the first new look. The sum runs over all decor in the yard, so a
        // total of 1 means a single view has moved on by one look and the others still stand at 0.
        var quality = player.Shown<ImproveButtonView>().First();
        for (var level = 0; level < 5; level++)
            player.Tap(quality);
        player.Wait(1.1);
        player.Shot("new-look");
        player.ExpectEqual(1, player.FindAll<DecorView>().Sum(view => view.Level));
    }

    /// <summary>
    /// The look is what the game is expected to show; the other numbers go into the save to bring
    /// it about. With speed, level and decor at 20, 20 and 50, for example, every decor view has to
    /// be at look 3.
    /// </summary>
    private static void Tour(Player player, int look, int speed, int level, int breakdowns, int decor)
    {
        player.NewSave();
        var save = new PreparedSave(player.Save);
        foreach (var room in YardPlan.Rooms.All)
        {
            save.Workshop($"{room.Kind}", level, level, breakdowns, decor);
            // Only the first machine of each room is fed.
            save.Machine($"{room.Kind}1", speed: speed).Feed($"{room.Kind}1", 20).Machine($"{room.Kind}2", speed: speed);
        }

        StartCloseUp(player);
        player.Expect(player.FindAll<DecorView>().All(view => view.Level == look));
        // Machine models end at index 2 while decor goes on to 3, so the last tour expects decor 3
        // beside model 2.
        player.Expect(player.FindAll<ProductionView>().All(view => view.CurrentModelIndex == Math.Min(look, 2)));
        ShootEveryRoom(player, $"look-{look}");
    }

    private static void Repair(Player player)
    {
        player.NewSave();
        var save = new PreparedSave(player.Save);
        foreach (var room in YardPlan.Rooms.All)
            save.Machine($"{room.Kind}1", speed: 20).Feed($"{room.Kind}1", 20).Machine($"{room.Kind}2", speed: 20)
                .Feed($"{room.Kind}2", 20);
        Neglect.MakeRoomsBreakOften(player);
        StartCloseUp(player);
        player.EditConfig = null;
        var machines = player.FindAll<ProductionTrigger>().ToList();
        // Which machine breaks first is left to the game, so all of them are watched, for up to
        // 300 seconds.
        player.WaitUntil(() => machines.Exists(IsBroken), within: 300);
        var machine = machines.First(IsBroken);
        // The view goes to the machine farthest from the broken one, which puts the breakdown off
        // the close-up screen, where the arrow has to point the way to it.
        player.LookAt(
            machines.Select(other => other.Transform.Position).MaxBy(place => Vector3.Distance(place, machine.Transform.Position)));
        player.Wait(1);
        player.Expect(player.Shown<ReferenceNavigationLayout>().Any());
        player.Shot("arrow");

        player.LookAt(machine.Transform.Position);
        var button = machine.GameObject.GetInTree<WorldDefectUiLayout>().WorldButton;
        // Four taps have to be enough for the repair; the check after the loop fails if the
        // machine is still broken.
        for (var tap = 0; tap < 4; tap++)
        {
            player.Tap(button);
            player.Wait(0.25);
            player.Shot($"repair-{tap + 1}");
        }

        player.Expect(!IsBroken(machine));

        static bool IsBroken(ProductionTrigger machine) => machine.ProductionModel.DefectController.IsDefected;
    }

    private static void StartCloseUp(Player player)
    {
        // The pointer rests at the centre before the wheel turns. Thirty steps reach the closest
        // zoom, as YardPlaythrough checks, and the second of waiting lets the zoom finish.
        player.Start();
        player.MoveTo(player.ScreenCenter, seconds: 0.1);
        player.Wheel(30);
        player.Wait(1);
    }

    private static void ShootEveryRoom(Player player, string state)
    {
        foreach (var room in YardPlan.Rooms.All)
        {
            player.LookAt(room.Centre.Position + Vector3.UnitY);
            player.Shot($"{room.Kind}-{state}");
        }
    }
}
