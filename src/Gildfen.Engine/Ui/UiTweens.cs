/*
 * Tweens one property of a UI element by handing the engine's tweens a getter and a setter, and
 * binds the tween to the element's game object. TypeOut works differently: it splits the text into
 * regex matches, and its local Show turns progress into a count of matches to reveal.
 */
using System.Text.RegularExpressions;
using Gildfen.Engine.Tweening;

namespace Gildfen.Engine.Ui;

/// <summary>Tweens of UI elements. They end silently when the object is destroyed.</summary>
public static partial class UiTweens
{
    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.Engine.Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).BoundTo(group.GameObject);

    public static ValueTween FadeTo(this Graphic graphic, float alpha, float duration) =>
        graphic.Engine.Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).BoundTo(graphic.GameObject);

    public static ValueTween MoveAnchoredTo(this RectTransform box, Vector2 position, float duration) =>
        box.GameObject.Engine.Tweens.To(() => box.AnchoredPosition, value => box.AnchoredPosition = value, position, duration)
            .BoundTo(box.GameObject);

    public static ValueTween ScrollTo(this ScrollView view, float normalizedPosition, float duration) =>
        view.Engine.Tweens.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, normalizedPosition, duration)
            .BoundTo(view.GameObject);

    /// <summary>Types the text out from nothing. A tag is never shown in part and takes no time.</summary>
    public static ValueTween TypeOut(this Label label, string text, float duration)
    {
        var steps = (label.IsRich ? RichStep() : PlainStep()).Matches(text);
        return label.Engine.Tweens.Progress(duration, Show).BoundTo(label.GameObject);

        void Show(float progress)
        {
            // Max keeps a progress below zero from giving a negative index.
            var typed = Math.Max(0, (int)MathF.Round(progress * steps.Count));
            // With 4 steps, progress 0.5 gives 2, so the text is cut where the third step begins.
            // At 4 or more, or with no steps at all, the end is the text's full length.
            var end = typed >= steps.Count ? text.Length : steps[typed].Index;
            // Comparing spans first avoids a new string and a label update while the step is
            // unchanged.
            if (!text.AsSpan(0, end).SequenceEqual(label.Text))
                label.Text = text[..end];
        }
    }

    /// <summary>
    /// Opening tags join the character after them and closing tags the one before, so
    /// "&lt;color=#f00&gt;ab&lt;/color&gt;" makes two steps: "&lt;color=#f00&gt;a" and
    /// "b&lt;/color&gt;".
    /// </summary>
    [GeneratedRegex(@"(?:<color=#\w+>)*.\p{Cs}?(?:</color>)*", RegexOptions.Singleline)]
    private static partial Regex RichStep();

    /// <summary>
    /// A surrogate pair counts as one step, so an emoji is not cut in half.
    /// </summary>
    [GeneratedRegex(@"\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex PlainStep();
}
