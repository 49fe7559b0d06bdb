using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Settings;

/// <summary>A switch that is struck through while it is off.</summary>
public sealed class DisableSettingButton : Layout
{
    public required ButtonLayout Button { get; init; }
    public required Graphic DisableImage { get; init; }

    public void SetEnable(bool isEnable) => DisableImage.GameObject.SetActive(!isEnable);
}
