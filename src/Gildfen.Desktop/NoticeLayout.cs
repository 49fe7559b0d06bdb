using SkiaSharp;

namespace Gildfen.Desktop;

/// <summary>Where the notice window's text and buttons go. Its buttons stand in a row at the bottom right, the first rightmost.</summary>
internal sealed class NoticeLayout
{
    public const int Width = 480;
    public const int Padding = 24;
    public const int IconSize = 72;
    public const int TextLeft = Padding + IconSize + 18;
    public const float HeadingSize = 21, TextSize = 16, LineHeight = 22, TextTop = Padding + 34;
    private const int ButtonHeight = 42, ButtonGap = 12, NarrowestButton = 104;
    private const float ButtonMargin = 22;

    // Enough for a long reason; past it, lines from the middle give way, so that the window fits a small screen.
    private const int MostLines = 14;

    public NoticeLayout(string text, IReadOnlyList<string> answers, SKFont textFont, SKFont buttonFont)
    {
        Lines = KeepEnds(Wrap(text, textFont, Width - TextLeft - Padding));
        var textBottom = TextTop + Lines.Count * LineHeight;
        Height = (int)Math.Max(textBottom, Padding + IconSize) + 20 + ButtonHeight + Padding;
        var right = (float)(Width - Padding);
        Buttons = [.. answers.Select(answer =>
        {
            var width = Math.Max(NarrowestButton, buttonFont.MeasureText(answer) + 2 * ButtonMargin);
            var button = SKRect.Create(right - width, Height - Padding - ButtonHeight, width, ButtonHeight);
            right = button.Left - ButtonGap;
            return button;
        })];
    }

    public IReadOnlyList<string> Lines { get; }
    public int Height { get; }

    /// <summary>One for each answer, in their order.</summary>
    public IReadOnlyList<SKRect> Buttons { get; }

    /// <summary>The index of the button under the point; -1 for none.</summary>
    public int ButtonAt(float x, float y)
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            if (Buttons[i].Contains(x, y))
                return i;
        }

        return -1;
    }

    private static List<string> KeepEnds(List<string> lines) => lines.Count <= MostLines
        ? lines
        : [.. lines[..(MostLines / 2)], "…", .. lines[^(MostLines - MostLines / 2 - 1)..]];

    /// <summary>Breaks between words, and inside a word that is longer than a line, such as a folder's path.</summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var joined = line.Length == 0 ? word : $"{line} {word}";
            if (font.MeasureText(joined) <= width)
            {
                line = joined;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (font.MeasureText(line) > width)
            {
                var fits = (int)font.BreakText(line, width);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        lines.Add(line);
        return lines;
    }
}
