/*
 * Tells one continuous story, in which the stages depend on the exact counts left by those before:
 * one mower hired, one row mown, one brick stored. HireAMower pays for the mower that
 * WatchARowMown follows until its brick is thrown, and FollowTheBrick picks up that brick while it
 * is still booked. BuyTheRest then buys the window's upgrades to the top, and ComeBack checks
 * after a restart that bricks, mowers and rows are still there.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Physics;
using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Lawn.World;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Quests.Pool;
using Gildfen.Modules.Resources;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Hires a mower, follows its first brick to the press, buys all that the lawn offers and comes back to it.</summary>
public sealed class LawnPlaythrough : Playthrough
{
    public override string Name => "lawn";

    protected override void Play(Player player)
    {
        // The cash has to be ample, so that BuyTheRest is stopped by the top level and not by a
        // price.
        new PreparedSave(player.Save).Cash(2_000_000).Machine("Press1").Shelf(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 10);
        player.Start();
        HireAMower(player);
        WatchARowMown(player);
        FollowTheBrick(player);
        BuyTheRest(player);
        ComeBack(player);
    }

    private static void HireAMower(Player player)
    {
        player.LookAt(Spot.MiddleOf(YardPlan.Lawn.Fields[0]).Position);
        player.Shot("untouched");
        var window = OpenWindow(player);
        player.Expect(player.Sees("0/4") && player.Sees("/16"), "no mower, and one field of sixteen rows");
        player.ExpectEqual("16", window.BushesLayout.BushesCounter.Text);
        player.Shot("window");

        var cash = player.Cash;
        player.Tap(player.Button("HIRE"));
        // The exact price is expected, so nothing may be earned between the two readings of the
        // cash.
        player.ExpectEqual(2000, cash - player.Cash);
        player.Expect(player.Sees("1/4"), "the mower to be counted");
        CloseWindow(player);
    }

    private static void WatchARowMown(Player player)
    {
        Zoom(player, 30, Spot.MiddleOf(YardPlan.Lawn.Fields[0]).Moved(1, 2));
        var leaves = player.FindAll<BushView>().SelectMany(plant => plant.Leafs).ToList();
        player.WaitUntil(() => leaves.Count(leaf => !leaf.ActiveSelf) >= 7, within: 15);
        player.Shot("mowing");

        // The bodies are there before they are thrown, so the list is taken once and IsLive tells
        // when a brick flies.
        var bricks = player.FindAll<ThrownBody>().ToList();
        var earned = player.EarnedAt(
            FieldsModel.Place.Name, () => player.WaitUntil(() => bricks.Exists(brick => brick.IsLive), within: 10));
        player.ExpectEqual(player.Resolve<FieldsModel>().ValueOf.GatherersReward, earned);
        // Sixteen rows stood before; the mown one no longer counts.
        player.ExpectEqual("15", player.Find<BushesLayout>().BushesCounter.Text);
        player.Wait(0.5);
        player.Shot("brick-thrown");
        player.Wait(2);
        player.Shot("brick-landed");
    }

    private static void FollowTheBrick(Player player)
    {
        var resources = player.Resolve<ResourceConfigsDictProvider>();
        var (bricks, rolls) = (resources[ResourceIDs.Grass_Bricks], resources[ResourceIDs.Paper_Rolls]);
        var store = player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup;
        // The brick is booked first and becomes stock later, so this check has to come before the
        // wait below.
        player.ExpectEqual(1, store.BookingWarehouse.GetValue(bricks));
        // The brick may be put in the warehouse or in the reserve, so the two are added.
        player.WaitUntil(() => store.Warehouse.GetValue(bricks) + store.ReserveWarehouse.GetValue(bricks) == 1, within: 3);
        player.ExpectEqual(1, Collected(player));
        player.ExpectEqual(1, QuestProgress(player));

        var pallet = player.Resolve<WarehouseDictionary>().List
            .Single(each => each.WarehouseService.Key == "warehouse_press_pallet").WarehouseService.WarehouseGroup;
        player.WaitUntil(() => pallet.Warehouse.GetValue(rolls) > 0, within: 40);
        player.Shot("growing-back");
    }

    private static void BuyTheRest(Player player)
    {
        var (window, model) = (OpenWindow(player), player.Resolve<FieldsModel>());
        player.Tap(player.Button("NEW FIELD"));
        // A field has sixteen rows: 2 x 16 = 32 here, and 3 x 16 = 48 in ComeBack.
        player.Expect(player.Sees("/32") && RowsShown(player) == 32, "a second field");
        player.Tap(window.LawnmowerLayout.UpgradeButton);
        player.Tap(window.SprinklerLayout.UpgradeButton);
        player.Wait(0.3);
        player.Shot("second-field");

        foreach (var button in Buttons(window))
        {
            // The cap of 30 taps keeps a button that stays alive from holding up the run. A dead
            // button alone does not prove the top level, so MaxLevelOf is asked afterwards.
            for (var taps = 0; taps < 30 && button.GetInteractable(); taps++)
                player.FindAndTap(button);
        }

        player.Expect(model.MaxLevelOf is { GatherersSpeed: true, SprinklerReward: true, GatherersAmount: true, FieldsAmount: true });
        player.Shot("all-bought");
        CloseWindow(player);
        player.Wait(8);
        player.Shot("four-mowers");
        Zoom(player, -30, Spot.MiddleOf(YardPlan.Lawn.Plot));
        player.Wait(12);
        player.Shot("whole-lawn");
    }

    private static void ComeBack(Player player)
    {
        var collected = Collected(player);
        player.Report("bricks", collected);
        player.Restart();
        // The quest is allowed to stop at 20: with 35 bricks collected 20 will do, but with 12 it
        // must show at least 12.
        player.Expect(Collected(player) == collected && QuestProgress(player) >= Math.Min(collected, 20), "the bricks to be remembered");
        player.ExpectEqual(4, player.FindAll<GathererView>().Count());
        player.ExpectEqual(48, RowsShown(player));
        player.Expect(Buttons(OpenWindow(player)).All(button => button.TextMax.IsLive && !button.GetInteractable()), "nothing left to buy");
        player.Expect(player.Sees("4/4") && player.Sees("/48"));
        // The mowers must go back to work after the restart, not just be there.
        player.WaitUntil(() => Collected(player) > collected, within: 15);
        player.Shot("restarted");
    }

    private static FieldsWindow OpenWindow(Player player)
    {
        player.FindAndTap(player.Find<FieldsTrigger>());
        var window = player.Find<FieldsWindow>();
        // Waits for the window to go live and then a little longer, so that callers get it ready
        // to read and tap.
        player.WaitUntil(() => window.IsLive, within: 1);
        player.Wait(0.4);
        return window;
    }

    private static void CloseWindow(Player player)
    {
        // Needs exactly one close button on show, as Single throws otherwise.
        player.Tap(player.Shown<CloseButtonLayout>().Single());
        player.Wait(0.3);
    }

    private static void Zoom(Player player, float notches, Spot place)
    {
        player.MoveTo(player.ScreenCenter, seconds: 0.1);
        player.Wheel(notches);
        player.Wait(0.5);
        player.LookAt(place.Position);
    }

    /// <summary>
    /// BuyTheRest uses up one button before it turns to the next, in this order.
    /// </summary>
    private static ButtonWithResource[] Buttons(FieldsWindow window) =>
    [
        window.LawnmowerLayout.UpgradeButton, window.SprinklerLayout.UpgradeButton,
        window.LawnmowerLayout.HireButton, window.BushesLayout.UpgradeButton,
    ];

    private static int RowsShown(Player player) => player.FindAll<BushGroupView>().Count(row => row.IsLive);

    private static double Collected(Player player) => player.Resolve<IAchievementsChannel>().GetValue(BrickRemovalSystem.CollectedBushes);

    /// <summary>
    /// Exactly one active quest may carry this name in its key, or Single throws.
    /// </summary>
    private static double QuestProgress(Player player) => player.Resolve<ActiveQuestsPool>().Quests
        .Single(quest => quest!.KeyHolder.Key.Contains(BrickRemovalSystem.CollectedBushes, StringComparison.Ordinal))!
        .Controller.Progress.CurrentValue;
}
