using Gildfen.Content.Customers;
using Gildfen.Content.Ui;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Analytics;
using Gildfen.Game.Hud;
using Gildfen.Game.Ui;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Hud;

internal static class MainHud
{
    /// <param name="lasting">What stays in view beside an open page, such as the cash that the page's prices are paid from.</param>
    /// <param name="clearing">What fades away while a window is open.</param>
    public static MainWindowLayout Build(Component[] lasting, Component[] clearing)
    {
        var phone = Widgets.IconButton("Icons/phone", Theme.Yellow, 84).Called("Phone").ForOrders();
        var cctv = Widgets.IconButton("Icons/cctv", Theme.Blue, 68).Called("CCTV").With(new ButtonAnalyticsSender { EventKey = "ui_cctv" });
        var settings = Widgets.IconButton("Icons/camera", Theme.Teal).Called("Camera settings");

        var fading = Empty(
            [
                Row(14, phone, cctv).Aligned(across: Align.End).Sliding(Anchor.BottomLeft, Side.Bottom),
                Row(0, settings).Sliding(Anchor.BottomRight, Side.Right),
                .. clearing,
            ]).Fill().As(new CanvasGroup());

        return Empty([fading, .. lasting]).Fill().Called("HUD").As(new MainWindowLayout
        {
            CanvasFadeComponent = new CanvasFadeComponent(fading),
            ButtonPhone = phone,
            ButtonCCTV = cctv,
            ButtonSettings = settings,
        });
    }

    /// <summary>Puts the element at that corner or edge of the screen, from where it slides off while a window is open.</summary>
    public static T Sliding<T>(this T element, Vector2 anchor, Side side, Insets? margin = null)
        where T : Component => element.Spanning(anchor, anchor, margin ?? Theme.ScreenMargin).With(new AppearingAnimLayout { Side = side });
}
