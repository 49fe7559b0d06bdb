/*
 * Turns a value and its maximum into a filled share for the bar and, if there is a text, a
 * caption.
 */
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Displays;

public sealed class ProgressBarView : Layout
{
    public ProgressText? ProgressText { get; init; }
    public required ProgressView ProgressView { get; init; }

    /// <summary>
    /// A maximum of 0 gives an empty bar instead of a division by zero. 3 of 12 fills 0.25; the
    /// share is not clamped, so the caller keeps value within range.
    /// </summary>
    public void SetProgress(double valueMax, double value) => ProgressView.Value = valueMax == 0 ? 0 : (float)(value / valueMax);

    public void SetProgressValue(double valueMax, double value) => SetProgress(valueMax, value);

    public void SetProgressValue(double valueMax, double value, TextType type)
    {
        SetProgress(valueMax, value);
        // The text takes the value first and the maximum second, the reverse of the order here.
        ProgressText?.SetProgressText(value, valueMax, type);
    }

    public void SetActive(bool active) => SetGameObjectActive(active);
}
