/*
 * Carries the HUD's fade and its three buttons, which the scene must supply and MainWindowService
 * puts to work.
 */
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Hud;

public sealed class MainWindowLayout : Layout
{
    public required CanvasFadeComponent CanvasFadeComponent { get; init; }
    public required ButtonLayout ButtonPhone { get; init; }
    public required ButtonLayout ButtonCCTV { get; init; }
    public required ButtonLayout ButtonSettings { get; init; }
}
