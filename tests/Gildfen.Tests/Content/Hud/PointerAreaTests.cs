/*
 * Checks where the game's HUD puts the pins that point at things out of sight. Each test starts a
 * game from a prepared save, adds fifteen things of its own to the navigation model, and moves
 * them by casting rays from the camera through chosen screen points onto the level. It then steps
 * some frames and compares the pins shown with where the things lie. The tests of crowding and
 * overlap share one path, which scatters the things at random for several rounds and checks each
 * round, while the others place the things in fixed patterns.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Cctv;
using Gildfen.Game.Hud;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Parameters;
using Gildfen.Game.Pointers;
using Gildfen.Game.Saving;
using Gildfen.Game.Settings;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Windows;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Content.Hud;

/// <summary>The pins on the game's own HUD, with a booster's tile on it, for things all round the window, near and far.</summary>
public sealed class PointerAreaTests
{
    private const int ThingCount = 15;
    private const int Rounds = 25;

    /// <summary>
    /// Dealt out by index, so the fifteen things make five of each kind.
    /// </summary>
    private static readonly ReferenceNavigationType[] Kinds =
        [ReferenceNavigationType.Defect, ReferenceNavigationType.Booster, ReferenceNavigationType.Cop];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    [InlineData(1366, 480)]
    [InlineData(480, 1000)]
    public void Pins_stand_apart_at_the_window_edge_and_clear_of_the_hud(int width, int height)
    {
        // The seed comes from the window's size, so a failing round comes out the same when the
        // test is run again.
        using var player = Start(width, height);
        Scatter(player, new Random(width + height), page: null);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Pins_keep_clear_of_a_page_that_the_hud_comes_back_beside(int width, int height)
    {
        using var player = Start(width, height);
        player.FindAndTap(player.Find<FieldsTrigger>());
        player.Wait(1.5);

        // Closing a window over another brings the HUD back while the one below stays open.
        var ui = player.Resolve<CommonUIContext>().CommonUIService;
        ui.OpenWindow<SettingsPageFactory>(new WindowContext());
        player.Wait(1);
        // The page below may show a close button as well, so the one inside the settings is picked
        // by its parent.
        player.Tap(player.Shown<CloseButtonLayout>().Single(button => button.GameObject.FindInParents<SettingsPageView>() is not null));
        player.Wait(1);
        var page = player.Find<FieldsWindow>();
        // An alpha of exactly 1 means that the HUD has finished fading in, so the rounds below do
        // not run against one that is still half shown.
        Assert.True(page.IsLive && player.Find<MainWindowLayout>().CanvasFadeComponent.Alpha == 1, "the lawn's page open under the HUD");

        Scatter(player, new Random(width), page.GetRect());

        var layout = player.Find<ReferenceNavigationWindow>().Container.GameObject.Components.OfType<IPostLayoutUpdatable>().Single();
        // Runs after the rounds, with pins laid out and the code warm. The average is a whole
        // number of bytes, so only a cost of at least one byte a run, over 10,000 runs, makes this
        // fail.
        Assert.Equal(0, Allocation.Of(layout.PostLayoutUpdate));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Pins_keep_clear_of_a_line_about_the_save(int width, int height)
    {
        using var player = Start(width, height);
        // Noting a damaged record brings the line up without any damage to the save itself.
        player.Save.Status.NoteDamagedRecord("player_resources", isRestored: true);
        player.Step(2);
        var notice = player.Find<SaveNoticeView>();
        Assert.True(notice.IsShown, "the line about the save");

        // The line's box is passed as the page, so the pins must keep clear of it, and fewer pins
        // than things are allowed.
        Scatter(player, new Random(height), notice.GameObject.GetInTree<Box>().RectTransform);
    }

    [Fact]
    public void No_pin_shows_over_the_veil_of_a_window_that_the_hud_comes_back_beside()
    {
        using var player = Start(1280, 720);
        var things = Things(player);
        var ui = player.Resolve<CommonUIContext>().CommonUIService;
        player.Tap(player.Find<MainWindowLayout>().ButtonCCTV);
        player.Wait(1);
        ui.OpenWindow<SettingsPageFactory>(new WindowContext());
        player.Wait(1);
        player.Tap(player.Shown<CloseButtonLayout>().Single(button => button.GameObject.FindInParents<SettingsPageView>() is not null));
        player.Wait(1);
        Assert.True(player.Find<CCTVLayout>().IsLive && player.Find<MainWindowLayout>().CanvasFadeComponent.Alpha == 1, "the CCTV open under the HUD");

        var camera = player.Engine.Stage.MainCamera!;
        // The points run leftwards from x = -100 to x = -800 for the fifteenth thing, all at
        // height 300, so each thing is off the window and would call for a pin if the veil did not
        // rule it out.
        for (var i = 0; i < things.Length; i++)
            things[i].Transform.Position = camera.ScreenPointToRay(new Vector2(-100 - (50 * i), 300)).OnLevel()!.Value;
        player.Step(2);
        Assert.Empty(player.Shown<ReferenceNavigationLayout>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Pins_stay_put_while_the_hud_slides_back(int width, int height)
    {
        using var player = Start(width, height);
        var screen = player.Engine.Screen.Size;
        var things = Things(player);
        player.Tap(player.Find<MainWindowLayout>().ButtonPhone);
        player.Wait(1);
        // There is no wait after this tap, so the frames checked below are those in which the HUD
        // comes back.
        player.Tap(player.Shown<CloseButtonLayout>().Single());

        // Whatever the camera does meanwhile, the things stay at the same places on the screen: left of it and below it.
        var camera = player.Engine.Stage.MainCamera!;
        Vector2[]? first = null;
        // Each frame is compared with the first and not with the one before, so a slow drift adds
        // up and is caught once it reaches a pixel. The counts are compared before the pairs,
        // because Zip would silently drop the pins left over.
        for (var frame = 0; frame < 15; frame++)
        {
            for (var i = 0; i < things.Length; i++)
            {
                // Even things go to the left and odd ones below. On a 1280 by 720 screen, thing 2
                // is put at (-150, 96) and thing 1 at about (85, -150).
                var point = i % 2 == 0 ? new Vector2(-150, screen.Y * i / things.Length) : new Vector2(screen.X * i / things.Length, -150);
                things[i].Transform.Position = camera.ScreenPointToRay(point).OnLevel()!.Value;
            }

            player.Step(1);
            var pins = player.Shown<ReferenceNavigationLayout>().Select(arrow => arrow.Button.RectTransform.ScreenRect.Center).ToArray();
            first ??= pins;
            Assert.True(pins.Length == first.Length && pins.Zip(first).All(each => Vector2.Distance(each.First, each.Second) < 1),
                $"frame {frame}: pins moved from {string.Join(", ", first)} to {string.Join(", ", pins)}");
        }
    }

    private static Player Start(int width, int height)
    {
        var player = new Player(new PlayOptions { Width = width, Height = height });
        // With the tutorial past and the game's own defects and cops switched off, neither should
        // add things or windows while a test runs.
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).EverythingBought()
            .With(new CanDefectGlobalParameter(false), new CanGenerateCopsGlobalParameter(false));
        player.Start();
        // The tile has to be there before any pin is checked, since it is part of what the pins
        // must keep clear of.
        player.WaitUntil(() => player.SlotOf("Coffee") is not null, within: 400, "the coffee's tile");
        return player;
    }

    /// <summary>
    /// The caller owns the player and disposes it.
    /// </summary>
    private static Thing[] Things(Player player)
    {
        // Things stay in the model once added, so a test calls this once for its player; a second
        // call would add fifteen more.
        var model = player.Resolve<ReferenceNavigationModel>();
        var things = new Thing[ThingCount];
        for (var i = 0; i < things.Length; i++)
        {
            things[i] = player.Engine.Scenes.Loaded[^1].Container.Instantiate(new GameObject($"Thing {i}")).Add(new Thing { Kind = Kinds[i % 3] });
            model.Add(things[i]);
        }

        return things;
    }

    // Some things lie well away, some just past the pins' area, where their pins are small, and some in view.
    private static void Scatter(Player player, Random random, RectTransform? page)
    {
        var things = Things(player);

        var (camera, screen) = (player.Engine.Stage.MainCamera!, player.Engine.Screen.Size);
        var area = player.Find<ReferenceNavigationWindow>().Container.ScreenRect;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var thing in things)
            {
                var way = Vector2.Normalize(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
                // The direction is followed for a whole screen diagonal, which leaves the window
                // whichever way it points, and then clamped back to the border of the pins' area.
                // At 1280 by 720 a direction of (1, 0) reaches x = 640 + 1469, which is clamped to
                // the area's right edge.
                var near = Vector2.Clamp((screen / 2) + (way * screen.Length()), area.Min, area.Max);
                // Distances are from that border, in UI units: 200 back inwards, up to 90
                // outwards, or 100 to 500 outwards, each for about a third of the things.
                var beyond = random.Next(3) switch { 0 => -200f, 1 => random.NextSingle() * 90, _ => 100 + random.NextSingle() * 400 };
                var point = near + (way * beyond * player.Engine.Screen.UiScale);
                thing.Transform.Position = camera.ScreenPointToRay(point).OnLevel()!.Value;
            }

            player.Step(2);
            ExpectPins(player, area, page, $"round {round}");
        }
    }

    private static void ExpectPins(Player player, Rect area, RectTransform? page, string what)
    {
        var camera = player.Engine.Stage.MainCamera!;
        // Counts whatever is active in the model, not just the test's things. The measure is the
        // pins' area and not the window, so a thing between the area's border and the window's
        // edge needs a pin too.
        var outside = player.Resolve<ReferenceNavigationModel>().ReferenceNavigations.Count(each =>
            each.Transform.GameObject.ActiveInHierarchy && !area.Contains(camera.WorldToScreenPoint(each.Transform.Position).AsVector2()));
        var pins = player.Shown<ReferenceNavigationLayout>().Count();

        // A page beside the HUD may leave room for fewer.
        Assert.True(pins == outside || (page is not null && pins > 0), $"{what}: {pins} pins for {outside} things out of sight");
        // Null means that nothing is wrong; otherwise the text says what is, and goes into the
        // failure message.
        var trouble = page is null ? player.PinTrouble() : player.PinTrouble(page.ScreenRect);
        Assert.True(trouble is null, $"{what}: {trouble}");
    }

    private sealed class Thing : Component, IReferenceNavigation
    {
        public ReferenceNavigationType Kind { get; init; }

        public ReferenceNavigationType ReferenceNavigationType => Kind;
    }
}
