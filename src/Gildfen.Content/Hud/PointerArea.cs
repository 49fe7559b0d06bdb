using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;

namespace Gildfen.Content.Hud;

/// <summary>Keeps the pins clear of the HUD, and fades them with it, so that none peeps out from behind a page.</summary>
internal sealed class PointerArea : UiComponent, ILateUpdatable
{
    // A pin in a corner lies along the edge, so half of its head reaches beyond the area.
    private const float Top = 106;
    private const float Bottom = 140;
    private const float Edge = 26;
    private const float BesideTimers = 118;
    private const float UnitsPerSecond = 400;

    private float _left = Edge;

    public required MainWindowLayout Hud { get; init; }
    public required RectTransform Timers { get; init; }
    public required CanvasGroup Pins { get; init; }

    public void LateUpdate()
    {
        var step = UnitsPerSecond * Engine.Time.RealDeltaTime;
        _left = Math.Clamp(_left + (Timers.Size.Y > 0 ? step : -step), Edge, BesideTimers);
        RectTransform.Margin = new Insets(_left, Top, Edge, Bottom);
        Pins.Alpha = Hud.IsLive ? Hud.CanvasFadeComponent.Alpha : 0;
    }
}
