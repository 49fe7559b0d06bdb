using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Points at an element of the screen's UI.</summary>
internal class BindImage : HighlightBinding
{
    private readonly RectTransform _target;

    public BindImage(HighlightView view, RectTransform target, float backgroundAlpha = 0)
        : base(view, backgroundAlpha, pulseSeconds: 1)
    {
        _target = target;

        // The overlay would keep the player from scrolling to it.
        view.Engine.Ui.UpdateLayout();
        target.GameObject.FindInParents<ScrollView>()?.Reveal(target);
    }

    // A pixel inside its edge, so that no press slips past the button.
    protected override Rect? Target => _target.GameObject.IsDestroyed ? null : _target.ScreenRect.Grown(-1);

    // On the edge that the hand comes from, so that it leaves the button's words and price in view.
    protected override Vector2 Aim(Rect target, bool isFromAbove) =>
        target.Center + target.Size * new Vector2(0.24f, isFromAbove ? 0.3f : -0.3f);
}

/// <summary>Points at an element of a canvas in the world.</summary>
internal sealed class BindWorldUi(HighlightView view, RectTransform target) : BindImage(view, target, backgroundAlpha: 0.3f);
