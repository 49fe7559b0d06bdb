using Gildfen.Content.Art;
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Pointers;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Hud;

/// <summary>The pins along the window's edge that point to what needs the player.</summary>
internal static class PointerArrows
{
    private const float PinSize = 68;

    // The picture's tip lies at its top, and its head's middle a little more than halfway down.
    private const float Reach = PinSize * 0.55f;

    /// <param name="windows">The canvases that windows open on, which the pins keep clear of.</param>
    /// <param name="notices">Lines that come and go over the yard, which the pins keep clear of while they show.</param>
    public static GameObject Build(MainWindowLayout hud, Canvas[] windows, Transform notices)
    {
        var area = Empty().Fill(Theme.ScreenMargin).As(new CanvasGroup());
        area.With(new PointerArea { Hud = hud, Windows = windows, Notices = notices, Pins = area, Reach = Reach });
        var window = new ReferenceNavigationWindow
        {
            Container = area.RectTransform,
            PrefabDefect = Arrow("Icons/wrench", Theme.Red),
            PrefabBooster = Arrow("Icons/gift", Theme.Purple),
            PrefabCop = Arrow("Icons/cop", Theme.Blue),
        };
        return ScreenCanvas(UiOrder.Pointers, area).Called("Pointers").With(window, new ReferenceNavigationInstaller()).GameObject;
    }

    private static Template Arrow(string icon, Color color) => new(() =>
    {
        // The picture points up and its round head lies below its middle; a quarter turn lays the tip on the origin.
        var pin = New(new Image { Sprite = Sprites.Get("Icons/pointer"), Color = color }).Sized(PinSize, PinSize)
            .Pin(Anchor.Center, PinSize / 2);
        var button = pin.As(new Button());
        pin.GameObject.Turned(yaw: 0, roll: 90);
        var badge = New(new Box { Corners = PinSize }, New(new Image { Sprite = Sprites.Get(icon) }).Fill(3))
            .Sized(36, 36).Pin(Anchor.Center, PinSize * 0.6f);
        var point = Empty(pin, badge);
        return New(new ReferenceNavigationLayout { Point = point.Transform, Upright = badge.Transform, Button = button }, point).Hidden().GameObject;
    });
}
