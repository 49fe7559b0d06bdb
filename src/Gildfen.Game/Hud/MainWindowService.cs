/*
 * Drives the HUD from three sources: button clicks open windows, the window events slide and fade
 * the HUD, and a global parameter switches it on or off. The constructor does all the wiring, and
 * the handlers stay subscribed, as nothing here removes them.
 */
using Gildfen.Game.Cctv;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Parameters;
using Gildfen.Game.Settings;
using Gildfen.Game.Ui;

namespace Gildfen.Game.Hud;

/// <summary>Wires the HUD's buttons, shows the HUD while its flag is set, and clears it away while a window is open.</summary>
public sealed class MainWindowService
{
    /// <summary>
    /// Shared by the fade and the slide, so that both take the same time.
    /// </summary>
    private const float FadeAnimDuration = 0.3f;

    private readonly ContainerAppearingAnimLayouts _elements;
    private readonly ShowMainUiParameter _showMainUiParameter;

    public MainWindowService(
        MainWindowLayout layout, CommonUIService ui, ContainerAppearingAnimLayouts elements, GlobalParameters parameters)
    {
        MainWindow = layout;
        _elements = elements;
        _showMainUiParameter = parameters.GetParameter<ShowMainUiParameter>();

        // Each click makes a new command, and the factory type picks the window. The HUD isn't
        // hidden here but by the window's open event.
        layout.ButtonPhone.AddOnClickListener(() => new OpenUiWindowCommand<OrderPageFactory>(ui).OpenWithEmptyContext());
        layout.ButtonCCTV.AddOnClickListener(() => new OpenUiWindowCommand<CCTVFactory>(ui).OpenWithIndexTab(1));
        layout.ButtonSettings.AddOnClickListener(() => new OpenUiWindowCommand<SettingsPageFactory>(ui).OpenWithEmptyContext());
        ui.OnCloseWindowEvent += ShowElements;
        ui.OnOpenWindowEvent += HideElements;
        // Updated tells only of later changes, so the flag's present value is applied by hand.
        ApplyParameter();
        _showMainUiParameter.Updated += ApplyParameter;
    }

    public MainWindowLayout MainWindow { get; }

    /// <summary>
    /// Switches the whole object, apart from the fade: closing a window doesn't bring back a HUD
    /// whose flag is off.
    /// </summary>
    private void ApplyParameter() => MainWindow.SetGameObjectActive(_showMainUiParameter.GetValue());

    private void ShowElements()
    {
        MainWindow.CanvasFadeComponent.Show(FadeAnimDuration);
        _elements.ShowElements(FadeAnimDuration);
    }

    private void HideElements()
    {
        MainWindow.CanvasFadeComponent.Hide(FadeAnimDuration);
        _elements.HideElements(FadeAnimDuration);
    }
}
