using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;

namespace Gildfen.Content.Hud;

/// <summary>
/// Stands the pins side by side along the edge, clear of all that the HUD and the notices draw and of every open window, and fades them with
/// the HUD, so that none peeps out from behind a page. A pin that finds no room there is not shown.
/// </summary>
internal sealed class PointerArea : UiComponent, ILateUpdatable
{
    // Between two pins, and between a pin and the HUD or a window, in UI units: enough to see the yard between them.
    private const float Gap = 12;

    private readonly EdgeTrack _track = new();
    private readonly List<ReferenceNavigationLayout> _shown = [];
    private Vector2[] _heads = new Vector2[16];

    public required MainWindowLayout Hud { get; init; }

    /// <summary>The canvases that windows open on.</summary>
    public required Canvas[] Windows { get; init; }

    /// <summary>Lines over the yard, such as the save's, that show now and then.</summary>
    public required Transform Notices { get; init; }

    public required CanvasGroup Pins { get; init; }

    /// <summary>In UI units, from a pin's tip to the middle of its head, and from there to every part of the pin.</summary>
    public required float Reach { get; init; }

    public void LateUpdate()
    {
        Pins.Alpha = Hud.IsLive ? Hud.CanvasFadeComponent.Alpha : 0;
        Pins.BlocksPointer = Pins.Alpha > 0;
        var (scale, area) = (Engine.Screen.UiScale, RectTransform.ScreenRect);
        var reach = Reach * scale;
        _track.Reset(area.Grown(-reach), (2 * Reach + Gap) * scale);
        AvoidHud(Hud.Transform, Vector2.Zero);
        AvoidHud(Notices, Vector2.Zero);
        foreach (var canvas in Windows)
            AvoidWindows(canvas);

        _shown.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].GameObject.Find<ReferenceNavigationLayout>() is { IsLive: true } arrow)
                _shown.Add(arrow);
        }

        if (_heads.Length < _shown.Count)
            _heads = new Vector2[_shown.Count * 2];
        var heads = _heads.AsSpan(0, _shown.Count);
        for (var i = 0; i < heads.Length; i++)
            heads[i] = _shown[i].ScreenPoint;
        _track.Place(heads);
        for (var i = 0; i < heads.Length; i++)
            Stand(_shown[i], heads[i], area, reach);
    }

    // A pin has its full size's room on the track; a smaller one stands in it with its tip at the area's edge, as a lone one would.
    private static void Stand(ReferenceNavigationLayout arrow, Vector2 head, Rect area, float reach)
    {
        if (float.IsNaN(head.X))
        {
            arrow.SetActive(false);
            return;
        }

        var size = arrow.Point.LocalScale.X;
        head += OutwardsFrom(head, area) * reach * (1 - size);
        arrow.MoveTip(head + (Vector2.Normalize(arrow.ScreenPoint - head) * reach * size));
    }

    private static Vector2 OutwardsFrom(Vector2 point, Rect area)
    {
        var (left, right, bottom, top) = (point.X - area.X, area.Max.X - point.X, point.Y - area.Y, area.Max.Y - point.Y);
        var nearest = MathF.Min(MathF.Min(left, right), MathF.Min(bottom, top));
        if (nearest == left)
            return -Vector2.UnitX;
        if (nearest == right)
            return Vector2.UnitX;
        return nearest == bottom ? -Vector2.UnitY : Vector2.UnitY;
    }

    // What slides off while a window is open counts where it rests, so that the pins stay put while it slides.
    private void AvoidHud(Transform node, Vector2 shift)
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
            AvoidHud(node.Children[i], shift);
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

    private void Avoid(Rect box, Vector2 shift) =>
        _track.Avoid((box with { X = box.X + shift.X, Y = box.Y + shift.Y }).Grown(Gap / 2 * Engine.Screen.UiScale));
}
