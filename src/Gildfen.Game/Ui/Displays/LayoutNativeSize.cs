using Gildfen.Engine.Ui;

namespace Gildfen.Game.Ui.Displays;

/// <summary>
/// Gives the box of the <see cref="ImagePlus"/> on its object the sprite's proportions, through an
/// <see cref="AspectRatioFitter"/>: a wide sprite takes the given width, a tall one the given height.
/// </summary>
public sealed class LayoutNativeSize : UiComponent
{
    public float MaxWidth { get; set; } = 120;
    public float MaxHeight { get; set; } = 160;
    public bool UseParentRect { get; init; }
    public bool UseAutoAspect { get; init; } = true;
    public bool UseParentAutoSize { get; init; }

    private ImagePlus Image => GameObject.Get<ImagePlus>();
    private Vector2 ParentSize => (Transform.Parent as RectTransform)?.Size ?? Vector2.Zero;

    public void SetNativeSize()
    {
        if (Image.Sprite is not { } sprite)
            return;
        var fitter = GameObject.Get<AspectRatioFitter>();
        fitter.Enabled = false;
        if (UseParentAutoSize && !UseParentRect)
            (MaxWidth, MaxHeight) = (ParentSize.X, ParentSize.Y);
        RectTransform.Size = UseParentRect ? ParentSize : new Vector2(MaxWidth, MaxHeight);

        fitter.AspectRatio = sprite.Size.X / sprite.Size.Y;
        if (UseAutoAspect)
            fitter.Mode = fitter.AspectRatio >= 1 ? AspectMode.WidthControlsHeight : AspectMode.HeightControlsWidth;
        fitter.Enabled = true;
    }

    protected override void Awake() => Image.OnUpdateSprite += SetNativeSize;
}
