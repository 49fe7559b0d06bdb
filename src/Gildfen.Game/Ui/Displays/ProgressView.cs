using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Displays;

/// <summary>A bar filled from the left.</summary>
public sealed class ProgressView : Layout
{
    public required RectTransform FillerMask { get; init; }
    public required Image Fill { get; init; }

    /// <summary>What <see cref="SetValue"/> shows.</summary>
    public float FillValue { get; init; }

    /// <summary>The filled share; the caller keeps it between 0 and 1.</summary>
    public float Value
    {
        get => FillerMask.AnchorMax.X;
        set => FillerMask.AnchorMax = new Vector2(value, 1);
    }

    public void SetValue() => Value = FillValue;

    public void SetSprite(Sprite? sprite) => Fill.Sprite = sprite;
}
