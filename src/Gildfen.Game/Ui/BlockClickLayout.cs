using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui;

/// <summary>Covers the screen under the windows, and keeps presses from the yard while it is on.</summary>
public sealed class BlockClickLayout : Layout
{
    public void Enable() => SetGameObjectActive(true);

    public void Disable() => SetGameObjectActive(false);
}
