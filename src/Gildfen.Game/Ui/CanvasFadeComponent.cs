using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui;

/// <summary>Fades a group. It takes presses from the start of a fade-in, and lets them through from the start of a fade-out.</summary>
public sealed class CanvasFadeComponent(CanvasGroup canvasGroup) : ICanvasFadeComponent
{
    public float Alpha => canvasGroup.Alpha;

    public void Show(float fadeAnimDuration)
    {
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = true;

        // From a fixed 0, since a fade-out that is still running writes the alpha too.
        canvasGroup.Engine.Tweens.Value(0, 1, fadeAnimDuration, alpha => canvasGroup.Alpha = alpha);
    }

    public void Hide(float fadeAnimDuration)
    {
        canvasGroup.BlocksPointer = false;
        canvasGroup.FadeTo(0, fadeAnimDuration);
    }
}
