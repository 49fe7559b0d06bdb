using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;
using Gildfen.Game.Saving;
using Gildfen.Game.Ui;
using Gildfen.Game.Warehouses.Views;
using Gildfen.Game.WorldUis;
using Gildfen.Modules.Layouts;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    // A pin fits in the circle round the middle of its picture that reaches its tip.
    private const float PinRadius = 34;

    // The window's margin, and the least room that shows the yard between a pin and what is beside it, in UI units.
    private const float PinMargin = 20;
    private const float PinGap = 8;

    /// <summary>
    /// What is wrong with the pins as they are drawn now: one that sticks out of the window, stands in the yard away from its
    /// edge, is drawn at another size than a whole pin, or meets another pin, what the HUD or a notice draws, an open window, a
    /// shelf's label or button in the yard, or one of these boxes. None when all is well, or when no pin is drawn.
    /// </summary>
    public string? PinTrouble(params Rect[] boxes)
    {
        if (Shown<ReferenceNavigationWindow>().SingleOrDefault()?.Container.GameObject.Get<CanvasGroup>() is not { IsLive: true, Alpha: > 0 })
            return null;
        var scale = Engine.Screen.UiScale;
        var pins = Shown<ReferenceNavigationLayout>()
            .Select(arrow => new Pin(arrow.Button.RectTransform.ScreenRect.Center, PinRadius * arrow.Point.LocalScale.X * scale)).ToList();
        var camera = Engine.Stage.MainCamera!;
        var things = Resolve<ReferenceNavigationModel>().ReferenceNavigations.Where(each => each.Transform.GameObject.ActiveInHierarchy)
            .Select(each => camera.WorldToScreenPoint(each.Transform.Position).AsVector2()).ToList();
        if (Shown<ReferenceNavigationLayout>().FirstOrDefault(arrow => !things.Exists(thing => Vector2.Distance(thing, arrow.ScreenPoint) < 0.5f)) is { } late)
            return $"the pin for {late.ScreenPoint} lags behind its thing";
        var window = ScreenRect;
        var covered = CoveredBoxes().Concat(boxes.Select(box => ("a box", box))).ToList();
        var gap = PinGap * scale;
        for (var i = 0; i < pins.Count; i++)
        {
            var pin = pins[i];
            if (MathF.Abs(pin.Radius - (PinRadius * scale)) > 0.01f * scale)
                return $"{pin} is drawn at {pin.Radius / (PinRadius * scale):0.00} of a pin's size";
            if (!window.Grown(-pin.Radius).Contains(pin.Middle))
                return $"{pin} sticks out of the window";
            var fromEdge = MathF.Min(MathF.Min(pin.Middle.X, window.Max.X - pin.Middle.X), MathF.Min(pin.Middle.Y, window.Max.Y - pin.Middle.Y));
            if (fromEdge - pin.Radius > (PinMargin + PinGap) * scale)
                return $"{pin} stands in the yard, away from the edge";
            foreach (var other in pins.Skip(i + 1))
            {
                if (Vector2.Distance(pin.Middle, other.Middle) < pin.Radius + other.Radius + gap)
                    return $"{pin} meets {other}";
            }

            foreach (var (what, box) in covered)
            {
                if (Vector2.Distance(pin.Middle, Vector2.Clamp(pin.Middle, box.Min, box.Max)) < pin.Radius + gap)
                    return $"{pin} meets {what} at {box}";
            }
        }

        return null;
    }

    /// <summary>
    /// What is wrong with the labels and buttons in the yard as they are drawn now: one that is cut at the window's edge, or lies under what
    /// the HUD draws. None when all is well.
    /// </summary>
    public string? YardTrouble()
    {
        var window = ScreenRect;
        var hud = Shown<MainWindowLayout>().SelectMany(each => Drawn(each.GameObject, "the HUD's")).ToList();
        foreach (var (what, box) in YardDrawn().Where(each => each.Box.Overlaps(window)))
        {
            if (!window.Contains(box.Min) || !window.Contains(box.Max))
                return $"{what} at {box} is cut at the window's edge";
            if (hud.FirstOrDefault(each => each.Box.Overlaps(box)) is { What: not null } under)
                return $"{what} at {box} lies under {under.What} at {under.Box}";
        }

        return null;
    }

    // What the player must see whole: all that the HUD and the notices draw, each open window or the veil behind it, and the shelves' labels and
    // buttons in the yard.
    private IEnumerable<(string What, Rect Box)> CoveredBoxes()
    {
        var drawn = Shown<MainWindowLayout>().SelectMany(hud => Drawn(hud.GameObject, "the HUD's"))
            .Concat(Shown<SaveNoticeView>().SelectMany(notice => Drawn(notice.GameObject, "the save's line")))
            .Concat(YardDrawn());
        foreach (var root in Shown<RootLayout>().Where(root => root is not MainRootLayout))
        {
            if (root.GameObject.Get<CanvasGroup>().Alpha <= 0)
                continue;
            var windows = root.Transform.Children.OfType<RectTransform>().Where(each => each.GameObject.ActiveSelf).ToList();
            drawn = drawn.Concat(windows.Select(each => ($"the window {each.GameObject.Name}", each.ScreenRect)));
            if (windows.Count > 0 && root.GameObject.Find<Graphic>() is { Color.A: > 0 } veil)
                drawn = drawn.Concat([("a window's veil", veil.RectTransform.ScreenRect)]);
        }

        return drawn;
    }

    private IEnumerable<(string What, Rect Box)> YardDrawn() =>
        Shown<WarehouseElementWorldUi>().SelectMany(label => Drawn(label.GameObject, "a shelf's label"))
            .Concat(Shown<Layout>().Where(each => each is IReferenceNavigation and not WarehouseElementWorldUi or WorldUiLayout)
                .SelectMany(button => Drawn(button.GameObject, "a button in the yard:")));

    private static IEnumerable<(string What, Rect Box)> Drawn(GameObject root, string whose) => root.FindAllInTree<Graphic>()
        .Where(each => each is { IsLive: true, Color.A: > 0 })
        .Select(each => ($"{whose} {each.GameObject.Name}", each.RectTransform.ScreenRect));

    private readonly record struct Pin(Vector2 Middle, float Radius);
}
