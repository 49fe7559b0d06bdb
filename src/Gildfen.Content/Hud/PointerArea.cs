using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;
using Gildfen.Game.WorldUis;

namespace Gildfen.Content.Hud;

/// <summary>
/// Keeps the labels and buttons in the yard whole inside the window and clear of all that the HUD draws, moving each the least way that
/// frees it. Then stands the pins side by side along the edge, clear of all that the HUD and the notices draw, of every open window and of
/// those labels and buttons, and fades them with the HUD, so that none peeps out from behind a page. A pin that finds no room there is not
/// shown. It does both once the frame is laid out, so that it sees a tile or a label where it is drawn in the very frame that it comes in or moves.
/// </summary>
internal sealed class PointerArea : UiComponent, IPostLayoutUpdatable
{
    // Between two pins, and between a pin and the HUD or a window, in UI units: enough to see the yard between them.
    private const float Gap = 12;

    private readonly EdgeTrack _track = new();
    private readonly YardClearance _yard = new();
    private readonly List<(Canvas Canvas, Rect Seen)> _moving = [];
    private readonly List<ReferenceNavigationLayout> _shown = [];
    private Vector2[] _heads = new Vector2[16];

    // While it walks the HUD, what it finds keeps the yard's labels clear before the pins.
    private bool _isListingHud;

    public required MainWindowLayout Hud { get; init; }

    /// <summary>The canvases that windows open on.</summary>
    public required Canvas[] Windows { get; init; }

    /// <summary>Lines over the yard, such as the save's, that show now and then.</summary>
    public required Transform Notices { get; init; }

    public required CanvasGroup Pins { get; init; }

    /// <summary>In UI units, from a pin's tip to the middle of its head, and from there to every part of the pin.</summary>
    public required float Reach { get; init; }

    public void PostLayoutUpdate()
    {
        KeepYardClear();
        Pins.Alpha = Hud.IsLive ? Hud.CanvasFadeComponent.Alpha : 0;
        Pins.BlocksPointer = Pins.Alpha > 0;
        _shown.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].GameObject.Find<ReferenceNavigationLayout>() is { IsLive: true } arrow)
                _shown.Add(arrow);
        }

        // Most frames show no pin, and then there is nothing to keep clear of.
        if (_shown.Count == 0)
            return;
        var (scale, area) = (Engine.Screen.UiScale, RectTransform.ScreenRect);
        var reach = Reach * scale;
        _track.Reset(area.Grown(-reach), (2 * Reach + Gap) * scale);
        for (var i = 0; i < _yard.Kept.Count; i++)
            _track.Avoid(_yard.Kept[i]);
        AvoidDrawn(Notices, Vector2.Zero);
        foreach (var canvas in Windows)
            AvoidWindows(canvas);
        AvoidYard();

        if (_heads.Length < _shown.Count)
            _heads = new Vector2[_shown.Count * 2];
        var heads = _heads.AsSpan(0, _shown.Count);
        for (var i = 0; i < heads.Length; i++)
            heads[i] = _shown[i].ScreenPoint;
        _track.Place(heads);
        for (var i = 0; i < heads.Length; i++)
            Stand(_shown[i], heads[i], reach);
    }

    // Every pin stands whole, however near its thing is: one drawn smaller would be a speck to see and to click.
    private static void Stand(ReferenceNavigationLayout arrow, Vector2 head, float reach)
    {
        if (float.IsNaN(head.X))
        {
            arrow.SetActive(false);
            return;
        }

        arrow.Point.LocalScale = Vector3.One;
        arrow.MoveTip(head + (Vector2.Normalize(arrow.ScreenPoint - head) * reach));
    }

    // The HUD's boxes serve the yard's labels and then the pins. A label or button comes whole into the window once any of it is in sight,
    // and one that must move leaves room for those that need not, and for those that moved before it where it finds room.
    private void KeepYardClear()
    {
        var (window, gap) = (Rect.Between(Vector2.Zero, Engine.Screen.Size), Gap / 2 * Engine.Screen.UiScale);
        _yard.Reset(window.Grown(-gap));
        _isListingHud = true;
        AvoidDrawn(Hud.Transform, Vector2.Zero);
        _isListingHud = false;
        _moving.Clear();
        var canvases = Engine.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!IsInYard(canvases[i]))
                continue;
            var canvas = canvases[i];
            var seen = canvas.DrawnBox() is { } drawn
                ? drawn with { X = drawn.X - canvas.Shift.X, Y = drawn.Y - canvas.Shift.Y }
                : default;
            var isInSight = seen.Overlaps(window);
            if (isInSight && !_yard.IsClear(seen))
            {
                _moving.Add((canvas, seen));
                continue;
            }

            canvas.Shift = Vector2.Zero;
            if (isInSight)
                _yard.Take(seen.Grown(gap));
        }

        foreach (var (canvas, seen) in _moving)
        {
            canvas.Shift = _yard.Clear(seen);
            _yard.Take((seen with { X = seen.X + canvas.Shift.X, Y = seen.Y + canvas.Shift.Y }).Grown(gap));
        }
    }

    private static bool IsInYard(Canvas canvas) =>
        canvas.IsInWorld && (canvas.GameObject.Find<IReferenceNavigation>() ?? (object?)canvas.GameObject.Find<WorldUiLayout>()) is not null;

    // What slides off while a window is open counts where it rests, so that the pins stay put while it slides.
    private void AvoidDrawn(Transform node, Vector2 shift)
    {
        if (!node.GameObject.ActiveSelf)
            return;
        if (node is RectTransform rect && node.GameObject.Find<AppearingAnimLayout>() is not null)
            shift -= rect.AnchoredPosition * Engine.Screen.UiScale;
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, Color.A: > 0 } drawn)
                Avoid(drawn.RectTransform.ScreenRect, shift);
        }

        for (var i = 0; i < node.Children.Count; i++)
            AvoidDrawn(node.Children[i], shift);
    }

    // A shelf's label and the buttons that float over the yard, though not the numbers that fly off a machine.
    private void AvoidYard()
    {
        var canvases = Engine.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (IsInYard(canvases[i]))
                AvoidDrawn(canvases[i].Transform, Vector2.Zero);
        }
    }

    // An open window covers its box, and one over a veil the whole screen.
    private void AvoidWindows(Canvas canvas)
    {
        var (children, isOpen) = (canvas.Transform.Children, false);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { GameObject.ActiveSelf: true } window)
            {
                Avoid(window.ScreenRect, Vector2.Zero);
                isOpen = true;
            }
        }

        if (isOpen && canvas.GameObject.Find<Graphic>() is { } veil)
            Avoid(veil.RectTransform.ScreenRect, Vector2.Zero);
    }

    private void Avoid(Rect box, Vector2 shift)
    {
        var grown = (box with { X = box.X + shift.X, Y = box.Y + shift.Y }).Grown(Gap / 2 * Engine.Screen.UiScale);
        if (_isListingHud)
            _yard.Keep(grown);
        else
            _track.Avoid(grown);
    }
}
