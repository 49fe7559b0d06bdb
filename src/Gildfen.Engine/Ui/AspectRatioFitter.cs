/*
 * Derives one side of the box from the other on each LateUpdate, so the ratio holds when the
 * leading side changes.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

public enum AspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,
}

/// <summary>Sets one side of its object's box from the other.</summary>
public sealed class AspectRatioFitter : UiComponent, ILateUpdatable
{
    public AspectMode Mode { get; set; }

    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    public void LateUpdate()
    {
        // With a ratio of 1.6, a width of 160 gives a height of 100.
        if (Mode == AspectMode.WidthControlsHeight)
            RectTransform.Height = RectTransform.Size.X / AspectRatio;
        else
            RectTransform.Width = RectTransform.Size.Y * AspectRatio;
    }

    protected override void OnEnable() => LateUpdate();
}
