/*
 * Builds the UI's screen canvases under one object, beside an installer that is given a root
 * layout for each. The HUD sits on the main canvas from the start, while the window canvases start
 * faded out and also go back to the caller through an out parameter.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

/// <summary>The fixed canvases of the UI scene.</summary>
internal static class UiRoots
{
    /// <param name="windows">The canvases that windows open on.</param>
    public static GameObject Build(Component hud, out Canvas[] windows)
    {
        var main = ScreenCanvas(UiOrder.Hud, hud).Called("Main");
        var pages = ScreenCanvas(UiOrder.Pages).Called("Pages");
        // The veil is on the canvas's own object, so it fades together with the windows on it.
        var dimming = ScreenCanvas(UiOrder.DimmingWindows).With(new Box { Color = Theme.Veil }).Called("Dimming windows");
        var phone = ScreenCanvas(UiOrder.Phone).Called("Phone");
        var popups = ScreenCanvas(UiOrder.Popups).With(new Box { Color = Theme.Veil }).Called("Popups");
        var effects = ScreenCanvas(UiOrder.Effects).Called("Effects");
        // Order 20 lies between the HUD at 10 and the pages at 30, so when shown it covers the HUD
        // but no window.
        var blocker = ScreenCanvas(UiOrder.Blocker).Blocking().Hidden().Called("Click blocker");
        windows = [pages, dimming, phone, popups];

        return new GameObject("UI")
        {
            new UIServicesInstaller
            {
                MainRoot = main.As(new MainRootLayout { CanvasFadeComponent = new CanvasFadeComponent(main.As(new CanvasGroup())) }),
                CommonRoot = pages.As(new CommonRootLayout { CanvasFadeComponent = FadedOut(pages) }),
                CommonRootWithBackground = dimming.As(new CommonRootLayoutWithBackground { CanvasFadeComponent = FadedOut(dimming) }),
                PhoneRoot = phone.As(new PhoneRootLayout { CanvasFadeComponent = FadedOut(phone) }),
                PopupRoot = popups.As(new PopupRootLayout { CanvasFadeComponent = FadedOut(popups) }),
                VfxRootLayout = effects.As(new VFXRootLayout()),
                BlockClickLayout = blocker.As(new BlockClickLayout()),
            },
            new[] { main, blocker, pages, dimming, phone, popups, effects }.Select(canvas => canvas.GameObject),
        };
    }

    /// <summary>
    /// Alpha and BlocksPointer belong together: an invisible canvas that still caught presses would
    /// cut off those beneath it.
    /// </summary>
    private static CanvasFadeComponent FadedOut(Canvas canvas) => new(canvas.As(new CanvasGroup { Alpha = 0, BlocksPointer = false }));
}
