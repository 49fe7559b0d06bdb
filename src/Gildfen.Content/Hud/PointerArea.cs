using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;

namespace Gildfen.Content.Hud;

/// <summary>
/// Stands the pins side by side along the edge, clear of all that the HUD draws, and fades them with it, so that none peeps
/// out from behind a page.
/// </summary>
internal sealed class PointerArea : UiComponent, ILateUpdatable
{
    // Between two pins, and between a pin and the HUD, in UI units.
    private const float Gap = 6;

    private readonly EdgeTrack _track = new();
    private readonly List<ReferenceNavigationLayout> _shown = [];
    private Vector2[] _heads = new Vector2[16];

    public required MainWindowLayout Hud { get; init; }
    public required CanvasGroup Pins { get; init; }

    /// <summary>In UI units, from a pin's tip to the middle of its head, and from there to every part of the pin.</summary>
    public required float Reach { get; init; }

    public void LateUpdate()
    {
        Pins.Alpha = Hud.IsLive ? Hud.CanvasFadeComponent.Alpha : 0;
        Pins.BlocksPointer = Pins.Alpha > 0;
        var reach = Reach * Engine.Screen.UiScale;
        _track.Reset(RectTransform.ScreenRect.Grown(-reach), (2 * Reach + Gap) * Engine.Screen.UiScale);
        Avoid(Hud.Transform);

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
        {
            var arrow = _shown[i];
            var outwards = Vector2.Normalize(arrow.ScreenPoint - heads[i]);
            arrow.MoveTip(heads[i] + (outwards * reach * arrow.Point.LocalScale.X));
        }
    }

    private void Avoid(Transform node)
    {
        if (!node.GameObject.ActiveSelf)
            return;
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, Color.A: > 0 } drawn)
                _track.Avoid(drawn.RectTransform.ScreenRect);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Avoid(node.Children[i]);
    }
}
