/*
 * Writes progress as a percentage or as current/max, and touches the label only when the result
 * would differ.
 */
using Gildfen.Engine.Ui;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Displays;

public enum TextType
{
    Slash,
    Percentage,
}

public sealed class ProgressText : Layout
{
    /// <summary>
    /// Includes the label's text, so that a change made to the label from elsewhere is noticed and
    /// written over.
    /// </summary>
    private (double Current, double Max, TextType Type, string Text)? _shown;

    public required Label Text { get; init; }

    public void SetProgressText(double current, double max, TextType textType)
    {
        // Countdowns call this every frame, mostly with a percentage that has not changed.
        if (textType == TextType.Percentage)
            (current, max) = (max == 0 ? 0 : Math.Round(current / max * 100), 100);
        // Percentages are compared after rounding: 1 of 3 and 33.4 of 100 both became 33 of 100,
        // so the second is skipped.
        if (_shown == (current, max, textType, Text.Text))
            return;

        Text.Text = textType switch
        {
            TextType.Percentage => $"{current.FormatToInt()}%",
            TextType.Slash => $"{current.FormatBigNum(1)}/{max.FormatBigNum(1)}",
            _ => throw new ArgumentOutOfRangeException(nameof(textType), textType, null),
        };
        _shown = (current, max, textType, Text.Text);
    }
}
