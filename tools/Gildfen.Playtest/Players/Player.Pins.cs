using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    // A pin fits in the circle round the middle of its picture that reaches its tip.
    private const float PinRadius = 34;

    // The window's margin, and the least room that shows the yard between a pin and what is beside it, in UI units.
    private const float PinMargin = 20;
    private const float PinGap = 8;

    /// <summary>
    /// What is wrong with the pins on the screen: one that sticks out of the window, stands in the yard away from its edge, or
    /// meets another pin, what the HUD draws or one of these boxes. None when all is well.
    /// </summary>
    public string? PinTrouble(params Rect[] boxes)
    {
        var scale = Engine.Screen.UiScale;
        var pins = Shown<ReferenceNavigationLayout>()
            .Select(arrow => new Pin(arrow.Button.RectTransform.ScreenRect.Center, PinRadius * arrow.Point.LocalScale.X * scale)).ToList();
        var window = ScreenRect;
        var hud = Find<MainWindowLayout>().GameObject.FindAllInTree<Graphic>()
            .Where(each => each is { IsLive: true, Color.A: > 0 }).Select(each => each.RectTransform.ScreenRect).Concat(boxes).ToList();
        var gap = PinGap * scale;
        for (var i = 0; i < pins.Count; i++)
        {
            var pin = pins[i];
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

            foreach (var box in hud)
            {
                if (Vector2.Distance(pin.Middle, Vector2.Clamp(pin.Middle, box.Min, box.Max)) < pin.Radius + gap)
                    return $"{pin} meets {box}";
            }
        }

        return null;
    }

    private readonly record struct Pin(Vector2 Middle, float Radius);
}
