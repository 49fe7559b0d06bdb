/*
 * Holds the button and icon shown over a booster, and reports the Booster navigation type to the
 * pointer model that BoosterSceneView adds it to.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Game.Pointers;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Boosters.Views;

/// <summary>The button that floats over a waiting booster.</summary>
public sealed class WorldBoosterUiLayout : Layout, IReferenceNavigation
{
    public required ButtonLayout WorldButton { get; init; }
    public required Image Icon { get; init; }
    public ReferenceNavigationType ReferenceNavigationType => ReferenceNavigationType.Booster;

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;
}
