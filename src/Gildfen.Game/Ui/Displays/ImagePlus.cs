using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Ui.Displays;

/// <summary>An image that has a <see cref="LayoutNativeSize"/> beside it refit its box to each new sprite.</summary>
public sealed class ImagePlus : Image
{
    public event Action? OnUpdateSprite;

    public override Sprite? Sprite
    {
        get => base.Sprite;
        set
        {
            base.Sprite = value;
            if (OnUpdateSprite is null)
                ForceRebuild();
            else
                OnUpdateSprite();
        }
    }

    public void ForceRebuild() => GameObject?.Find<LayoutNativeSize>()?.SetNativeSize();
}
