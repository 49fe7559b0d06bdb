using Gildfen.Engine.Ui;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Cops;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Pointers;
using Gildfen.Game.Ui;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Waits for a coffee, a cop and some breakdowns while looking the other way, follows the cop's arrow to him, and opens the
/// lawn's page, which the pins leave to itself.
/// </summary>
public sealed class PointersPlaythrough : Playthrough
{
    // The yard's far east, away from the street, the coffee and most rooms.
    private static readonly Vector3 FarCorner = new(30, 0, 5);

    private static readonly string[] Machines = ["Print1", "Print2", "Cut1", "Cut2", "Press1", "Press2", "Card1", "Card2", "Doc1", "Doc2"];

    public override string Name => "pointers";

    protected override void Play(Player player)
    {
        var save = new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).EverythingBought();
        foreach (var machine in Machines)
            save.Feed(machine, 20);
        player.Start();

        var cops = player.FindAll<CopView>().Select(each => each.ReferenceNavigation.Transform).ToList();
        var coffee = player.Booster("Coffee").Model.CurrentStatus;
        player.LookAt(FarCorner);
        player.WaitUntil(() => coffee.Value == BoosterStatus.Available, within: 300);
        player.WaitUntil(() => cops.Exists(cop => ArrowTo(player, cop.Position) is not null), within: 120, "a cop out of sight");
        player.WaitUntil(() => player.SlotOf("Coffee") is not null, within: 30, "the coffee's tile");
        player.Wait(1);
        var trouble = player.PinTrouble();
        player.Expect(trouble is null, $"the pins to stand at the edge, clear of each other and the HUD, but {trouble}");
        player.Shot("pointers");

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

        player.FindAndTap(player.Find<FieldsTrigger>());
        player.Wait(1);
        player.Expect(player.Find<FieldsWindow>().IsLive, "the lawn's page to open");
        player.Expect(player.Find<ReferenceNavigationWindow>().Container.GameObject.Get<CanvasGroup>().Alpha == 0, "no pin beside the page");
        player.Shot("pins-beside-page");
    }

    private static Vector2 OnScreen(Player player, Vector3 place) => player.Engine.Stage.MainCamera!.WorldToScreenPoint(place).AsVector2();

    private static ReferenceNavigationLayout? ArrowTo(Player player, Vector3 place) =>
        player.Shown<ReferenceNavigationLayout>().FirstOrDefault(each => Vector2.Distance(each.ScreenPoint, OnScreen(player, place)) < 1);
}
