using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.WorldUis;

/// <summary>The marker over a machine that the player can afford.</summary>
public sealed class WorldUiLayout : Layout
{
    public required ButtonLayout WorldButton { get; init; }

    public void SetInteractable(bool interactable) => WorldButton.SetInteractable(interactable);

    public void AddButtonListener(Action callback) => WorldButton.AddOnClickListener(callback);
}
