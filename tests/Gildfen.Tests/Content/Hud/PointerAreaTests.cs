using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Parameters;
using Gildfen.Game.Pointers;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Content.Hud;

public sealed class PointerAreaTests
{
    private const int ThingsInOneDirection = 5;

    // A pin fits in the circle round the middle of its picture that reaches its tip.
    private const float PinRadius = 34;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    [InlineData(1366, 480)]
    [InlineData(480, 1000)]
    public void Pins_that_point_one_way_stand_apart_within_the_window_and_clear_of_the_hud(int width, int height)
    {
        using var player = new Player(new PlayOptions { Width = width, Height = height });
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1])
            .With(new CanDefectGlobalParameter(false), new CanGenerateCopsGlobalParameter(false));
        player.Start();
        var things = new Thing[ThingsInOneDirection];
        for (var i = 0; i < things.Length; i++)
        {
            things[i] = player.Engine.Scenes.Loaded[^1].Container.Instantiate(new GameObject($"Thing {i}")).Add(new Thing());
            player.Resolve<ReferenceNavigationModel>().Add(things[i]);
        }

        var screen = player.Engine.Screen.Size;
        foreach (var (x, y) in new[] { (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1) })
        {
            var way = Vector2.Normalize(new Vector2(x, y));
            for (var i = 0; i < things.Length; i++)
            {
                var screenPoint = (screen / 2) + (way * screen * 0.9f) + (new Vector2(-way.Y, way.X) * (i - 2) * 12);
                things[i].Transform.Position = player.Engine.Stage.MainCamera!.ScreenPointToRay(screenPoint).OnLevel()!.Value;
            }

            player.Step(2);
            ExpectApart(player, $"pointing ({x}, {y})");
        }
    }

    private static void ExpectApart(Player player, string what)
    {
        var radius = PinRadius * player.Engine.Screen.UiScale;
        var pins = player.Shown<ReferenceNavigationLayout>().Select(arrow => arrow.Button.RectTransform.ScreenRect.Center).ToList();
        Assert.True(pins.Count == ThingsInOneDirection, $"{what}: {pins.Count} pins");
        var window = Rect.Between(Vector2.Zero, player.Engine.Screen.Size).Grown(-radius);
        var hud = player.Find<MainWindowLayout>().GameObject.FindAllInTree<Graphic>()
            .Where(each => each is { IsLive: true, Color.A: > 0 }).Select(each => each.RectTransform.ScreenRect).ToList();
        for (var i = 0; i < pins.Count; i++)
        {
            Assert.True(window.Contains(pins[i]), $"{what}: a pin at {pins[i]} sticks out of the window");
            for (var j = i + 1; j < pins.Count; j++)
                Assert.True(Vector2.Distance(pins[i], pins[j]) >= 2 * radius, $"{what}: pins at {pins[i]} and {pins[j]} overlap");
            foreach (var box in hud)
                Assert.True(Distance(pins[i], box) >= radius, $"{what}: a pin at {pins[i]} covers the HUD's {box}");
        }
    }

    private static float Distance(Vector2 point, Rect box) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));

    private sealed class Thing : Component, IReferenceNavigation
    {
        public ReferenceNavigationType ReferenceNavigationType => ReferenceNavigationType.Defect;
    }
}
