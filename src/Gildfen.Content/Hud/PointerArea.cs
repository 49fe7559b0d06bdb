using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;

namespace Gildfen.Content.Hud;

/// <summary>Leads the pins round the HUD, and fades them with it, so that none peeps out from behind a page.</summary>
internal sealed class PointerArea : UiComponent, ILateUpdatable
{
    // How far from the window's edges the HUD reaches, with room for half a pin's head.
    private const float TopRow = 106;
    private const float BottomRow = 140;
    private const float LeftCorners = 250;
    private const float RightCorners = 110;
    private const float TimerColumn = 118;

    public required MainWindowLayout Hud { get; init; }
    public required RectTransform Timers { get; init; }
    public required CanvasGroup Pins { get; init; }

    public void LateUpdate()
    {
        Pins.Alpha = Hud.IsLive ? Hud.CanvasFadeComponent.Alpha : 0;
        var scale = Engine.Screen.UiScale;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].GameObject.Find<ReferenceNavigationLayout>() is { IsLive: true, Point: var tip })
                tip.Position = new Vector3(ClearOfHud(tip.Position.AsVector2() / scale, Engine.Screen.Size / scale) * scale, 0);
        }
    }

    /// <summary>In UI units. Each detour begins with a slope, so a pin that slides along the edge never jumps.</summary>
    private Vector2 ClearOfHud(Vector2 tip, Vector2 screen)
    {
        var fromCorners = MathF.Max(0, MathF.Min(tip.X - LeftCorners, screen.X - RightCorners - tip.X));
        tip.Y = Math.Clamp(tip.Y, BottomRow - fromCorners, screen.Y - TopRow + fromCorners);
        if (Timers.Size.Y > 0)
            tip.X = MathF.Max(tip.X, TimerColumn - MathF.Max(0, screen.Y - TopRow - Timers.Size.Y - tip.Y));
        return tip;
    }
}
