using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Cops;
using Gildfen.Game.Hud;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Pointers;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Warehouses.Views;
using Gildfen.Game.Workshops.Views;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Plays a long while with pins in sight, and fails at the end of any frame that draws one over what the HUD or a window shows,
/// a label or button in the yard or the window's edge, or at another size than the rest: the coffee's tile comes in while cops
/// come out, the view sweeps past the shelves in and out of zoom, the window turns on its side and back, pages open and close, the coffee is taken from its tile, a cop's
/// pin is followed to him, and the lawn's page opens, which the pins leave to itself.
/// </summary>
public sealed class PointersPlaythrough : Playthrough
{
    // The yard's far east, away from the street, the coffee and most rooms.
    private static readonly Vector3 FarCorner = new(30, 0, 5);

    private static readonly string[] Machines = ["Print1", "Print2", "Cut1", "Cut2", "Press1", "Press2", "Card1", "Card2", "Doc1", "Doc2"];

    // Where a sweep drags the yard to, as shares of the window from its middle: the shelves slide to each edge and corner.
    private static readonly Vector2[] Sweeps = [new(0.45f, 0), new(-0.45f, 0.4f), new(0, -0.45f), new(-0.45f, -0.4f), new(0.45f, 0.45f)];

    public override string Name => "pointers";

    protected override void Play(Player player)
    {
        var save = new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).EverythingBought();
        foreach (var machine in Machines)
            save.Feed(machine, 20);
        player.Start();
        var watch = new PinWatch(player);

        var cops = player.FindAll<CopView>().Select(each => each.ReferenceNavigation.Transform).ToList();
        var coffee = player.Booster("Coffee").Model.CurrentStatus;
        player.LookAt(FarCorner);
        player.WaitUntil(() => coffee.Value == BoosterStatus.Available, within: 300);
        player.WaitUntil(() => cops.Exists(cop => ArrowTo(player, cop.Position) is not null), within: 120, "a cop out of sight");
        player.WaitUntil(() => player.SlotOf("Coffee") is not null, within: 30, "the coffee's tile");
        player.Shot("tile-comes-in");
        player.Wait(1);
        player.Shot("pointers");

        SweepPastTheShelves(player);
        TurnTheWindow(player);
        OpenPages(player);
        TakeTheCoffee(player);
        FollowACop(player, cops);
        OpenTheLawn(player);
        player.Report("frames watched", watch.Frames);
        player.Report("frames with pins", watch.FramesWithPins);
        player.Report("most pins at once", watch.MostPins);
        player.Report("frames short of a pin", watch.FramesShort);
    }

    private static void SweepPastTheShelves(Player player)
    {
        var shotBesideALabel = false;
        foreach (var (store, zoom) in player.FindAll<WarehouseTrigger>().Zip([0f, -3f, 2f]))
        {
            player.LookAt(store.Transform.Position);
            player.Wheel(zoom);
            foreach (var share in Sweeps)
            {
                player.Drag(player.ScreenCenter, player.ScreenCenter + (share * player.Engine.Screen.Size), seconds: 1.5, restSeconds: 0.5);
                if (!shotBesideALabel && PinBesideALabel(player))
                {
                    player.Shot("pins-beside-a-label");
                    shotBesideALabel = true;
                }
            }

            player.Wheel(-zoom);
        }
    }

    // The pins find their edge again in the frame that the window takes its new shape.
    private static void TurnTheWindow(Player player)
    {
        var (width, height) = (player.Engine.Screen.Width, player.Engine.Screen.Height);
        player.Resize(height, width);
        player.Wait(2);
        player.Resize(width, height);
        player.Wait(1);
    }

    private static void OpenPages(Player player)
    {
        var hud = player.Find<MainWindowLayout>();
        foreach (var button in new[] { hud.ButtonPhone, hud.ButtonCCTV })
        {
            player.Tap(button);
            player.Wait(1);
            CloseThePage(player);
        }

        foreach (var place in new Component[] { player.FindAll<WarehouseTrigger>().First(), player.FindAll<WorkshopTrigger>().First(each => each.IsLive) })
        {
            player.FindAndTap(place);
            player.Wait(1);
            player.Expect(player.Shown<RootLayout>().Any(root => root is not MainRootLayout && root.Transform.Children.Any(each => each.GameObject.ActiveSelf)), "a page to open");
            CloseThePage(player);
        }
    }

    private static void CloseThePage(Player player)
    {
        player.Tap(player.Shown<CloseButtonLayout>().First());
        player.Wait(1);
    }

    // Its tile makes way for its timer, and the pins make way for both.
    private static void TakeTheCoffee(Player player)
    {
        player.Tap(player.SlotOf("Coffee")!.GameObject.Get<ButtonLayout>());
        player.Wait(0.5);
        var popup = player.Shown<BoosterPopupLayout>().SingleOrDefault() ?? throw player.Failure("The coffee's popup did not open.");
        player.Tap(popup.FreeButton);
        player.WatchAd();
        player.WaitUntil(() => player.SlotOf("Coffee") is TimeSlotView, within: 2, "the coffee's timer in its tile's place");
        player.Wait(1);
    }

    private static void FollowACop(Player player, List<Transform> cops)
    {
        player.LookAt(FarCorner);
        player.WaitUntil(() => cops.Exists(cop => ArrowTo(player, cop.Position) is not null), within: 120, "a cop out of sight");
        player.Shot("pins-beside-cops");
        var cop = cops.First(each => ArrowTo(player, each.Position) is not null);
        player.Tap(ArrowTo(player, cop.Position)!.Button);
        player.Wait(1.5);
        player.Shot("cop-found");
        player.Expect(!player.Find<BlockClickLayout>().IsLive, "no page to open behind the arrow");
        var onScreen = OnScreen(player, cop.Position);
        player.Expect(
            Vector2.Distance(onScreen, player.ScreenCenter) < 0.15f * player.Engine.Screen.Size.Length(),
            $"the camera to bring the cop to the middle, not to {onScreen}");
        player.Expect(ArrowTo(player, cop.Position) is null, "the cop's arrow to go once he is in view");
    }

    private static void OpenTheLawn(Player player)
    {
        player.FindAndTap(player.Find<FieldsTrigger>());
        player.Wait(1);
        player.Expect(player.Find<FieldsWindow>().IsLive, "the lawn's page to open");
        player.Expect(player.Find<ReferenceNavigationWindow>().Container.GameObject.Get<CanvasGroup>().Alpha == 0, "no pin beside the page");
        player.Shot("pins-beside-page");
    }

    // A pin a little more than its width from a label that shows whole.
    private static bool PinBesideALabel(Player player)
    {
        var window = Rect.Between(Vector2.Zero, player.Engine.Screen.Size);
        var labels = player.Shown<WarehouseElementWorldUi>().Select(label => label.GameObject.GetInTree<Box>().RectTransform.ScreenRect)
            .Where(label => window.Contains(label.Min) && window.Contains(label.Max)).ToList();
        var near = 100 * player.Engine.Screen.UiScale;
        return player.Shown<ReferenceNavigationLayout>().Select(pin => pin.Button.RectTransform.ScreenRect.Center)
            .Any(pin => labels.Exists(label => Vector2.Distance(pin, Vector2.Clamp(pin, label.Min, label.Max)) < near));
    }

    private static Vector2 OnScreen(Player player, Vector3 place) => player.Engine.Stage.MainCamera!.WorldToScreenPoint(place).AsVector2();

    private static ReferenceNavigationLayout? ArrowTo(Player player, Vector3 place) =>
        player.Shown<ReferenceNavigationLayout>().FirstOrDefault(each => Vector2.Distance(each.ScreenPoint, OnScreen(player, place)) < 1);
}
