using Gildfen.Engine.Maths;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Settings;

/// <summary>The gear, and the panel of switches that slides out of it.</summary>
public sealed class SettingsView : Layout
{
    private Tween? _openCloseTweener;

    public required ButtonLayout ButtonSettings { get; init; }
    public required DisableSettingButton ButtonSound { get; init; }
    public required DisableSettingButton ButtonMusic { get; init; }

    /// <summary>The picture on the button. It turns alone, so that the button's shading stays the right way up.</summary>
    public required RectTransform Gear { get; init; }

    public required RectTransform SettingsHolder { get; init; }
    public required float MinSize { get; init; }
    public required float MaxSize { get; init; }
    public float OpenTime { get; init; } = 1;

    public bool IsOpen { get; private set; }

    public void AddOnClickButtonSettingsListener(Action callback) => ButtonSettings.AddOnClickListener(callback);

    public void OpenSettings()
    {
        IsOpen = true;
        SlideTo(MaxSize, gearAngle: 180);
    }

    public void CloseSettings()
    {
        IsOpen = false;
        SlideTo(MinSize, gearAngle: 0);
    }

    private void SlideTo(float height, float gearAngle)
    {
        _openCloseTweener?.Kill();
        _openCloseTweener = Engine.Tweens.Value(SettingsHolder.Size.Y, height, OpenTime, now => SettingsHolder.Height = now)
            .BoundTo(GameObject);
        Gear.RotateLocalTo(Rotations.Euler(0, 0, gearAngle), OpenTime);
    }
}
