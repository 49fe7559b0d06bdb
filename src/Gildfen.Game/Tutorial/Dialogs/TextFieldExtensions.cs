using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Tutorial.Dialogs;

/// <summary>Texts that write themselves. The label says whether they hold markup.</summary>
public static class TextFieldExtensions
{
    /// <summary>Types the text out within <paramref name="duration"/> seconds.</summary>
    public static ValueTween DOText(this Label target, string endValue, float duration) => target.TypeOut(endValue, duration);

    /// <summary>Adds one character of the text after each <paramref name="delay"/> seconds of real time.</summary>
    public static Tween WriteWithDelay(this Label target, string text, float delay)
    {
        var writing = target.Engine.Tweens.Sequence();
        foreach (var length in Enumerable.Range(1, text.Length))
            writing.Wait(delay).Call(() => target.Text = text[..length]);
        return writing.InRealTime().BoundTo(target.GameObject);
    }
}
