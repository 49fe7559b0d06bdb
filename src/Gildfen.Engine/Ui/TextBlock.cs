/*
 * Turns a string into glyphs with advances, breaks them into lines and paints those. Parse comes
 * first, then Fit, which picks the size and fills the lines that Inked, Bounds and Paint read. The
 * lines hold indexes into the glyphs, so Fit must run again after each Parse. The two Measure
 * methods break into a list of their own and so leave the fitted lines alone.
 */
using System.Text;
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Ui;

/// <summary>A label's characters, broken into lines. Advances and line widths are kept at size 1.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;
    /// <summary>
    /// Keeps rounding from wrapping or shrinking text in a box of exactly its measured size.
    /// </summary>
    private const float Tolerance = 0.01f;
    private const int Ellipsis = '…';
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private readonly List<Line> _trial = [];
    private readonly Stack<Color> _colors = new();
    private FontWeight _weight;

    public float Size { get; private set; }
    public bool IsCut { get; private set; }

    public void Parse(ReadOnlySpan<char> text, bool isRich, FontWeight weight)
    {
        // Set before the loop, because Advance looks up the typeface by it.
        _weight = weight;
        _glyphs.Clear();
        _colors.Clear();
        while (!text.IsEmpty)
        {
            var length = isRich ? ReadTag(text) : 0;
            if (length == 0)
            {
                // A lone surrogate decodes as the replacement character with a length of 1, so the
                // loop still moves on. Control characters, line feeds among them, stay in the list
                // with no width.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var advance = Rune.IsControl(rune) ? 0 : Advance(rune.Value);
                _glyphs.Add(new Glyph(rune.Value, advance, _colors.Count > 0 ? _colors.Peek() : null));
            }

            text = text[length..];
        }
    }

    /// <summary>
    /// With no limit, only line feeds break the text.
    /// </summary>
    public float MeasureWidth(float size) => Break(_trial, float.PositiveInfinity) * size;

    public float MeasureHeight(float size, float width)
    {
        // The limit is divided by the size because advances are kept at size 1.
        Break(_trial, (width + Tolerance) / size);
        return _trial.Count * LineHeight * size;
    }

    public void Fit(Vector2 room, float largest, float smallest, bool wraps)
    {
        room += new Vector2(Tolerance);
        IsCut = false;
        // Tries sizes one unit apart and stops at the first where both the widest line and the
        // number of lines fit. LinesIn depends on Size, so the loop runs on the property itself.
        for (Size = largest; Size > smallest; Size--)
        {
            if (Break(_lines, wraps ? room.X / Size : float.PositiveInfinity) * Size <= room.X && _lines.Count <= LinesIn(room.Y))
                return;
        }

        Size = smallest;
        // The smallest size is the last resort, so here lines break at the width even when wraps
        // is false.
        Break(_lines, room.X / Size);
        // A room lower than one line gives 0 or less, yet one line is kept. At size 20 a height of
        // 60 holds floor((3 - 1) / 1.22) + 1 = 2 lines.
        var kept = Math.Max(1, LinesIn(room.Y));
        if (_lines.Count <= kept)
            return;
        IsCut = true;
        _lines.RemoveRange(kept, _lines.Count - kept);
        // Refills the last kept line from its start, character by character, with the ellipsis's
        // width reserved first. The line's Width therefore includes the ellipsis, which alignment
        // needs, while its range of glyphs does not.
        var (start, end, width) = (_lines[^1].Start, _lines[^1].Start, Advance(Ellipsis));
        while (end < _glyphs.Count && _glyphs[end].CodePoint != '\n' && (width + _glyphs[end].Advance) * Size <= room.X)
            width += _glyphs[end++].Advance;
        _lines[^1] = new Line(start, end, width);
    }

    /// <summary>Where <see cref="Paint"/> puts the lines in the box.</summary>
    public Rect Inked(Rect box, Align align, Align verticalAlign)
    {
        var width = 0f;
        foreach (var line in _lines)
            width = Math.Max(width, line.Width * Size);
        var (top, height) = (Top(box, verticalAlign), _lines.Count * LineHeight * Size);
        return new Rect(box.X + align.Offset(box.Width - width), top - height, width, height);
    }

    /// <returns>The pen after the last character.</returns>
    public Vector2 Paint(IUiPainter painter, Rect box, Align align, Align verticalAlign, Color color, float outline, bool usesTags)
    {
        var pen = new Vector2(0, PenStart(box, verticalAlign));
        foreach (var line in _lines)
        {
            pen = new Vector2(box.X + align.Offset(box.Width - line.Width * Size), pen.Y - LineHeight * Size);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = _glyphs[i];
                // A tag's colour still fades with the label: its alpha is multiplied by that of
                // the whole.
                var ink = usesTags && glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                // Spaces and control characters draw nothing, but the pen still moves by their
                // advance.
                if (glyph.CodePoint > ' ')
                    painter.DrawGlyph(glyph.CodePoint, _weight, Size, pen, ink, outline);
                pen.X += glyph.Advance * Size;
            }
        }

        // The ellipsis is no glyph of the line, so it is drawn here, and left out where the box is
        // too narrow for it. The returned pen stays in front of it.
        if (IsCut && _lines[^1].Width * Size <= box.Width + Tolerance)
            painter.DrawGlyph(Ellipsis, _weight, Size, pen, color, outline);
        return pen;
    }

    /// <summary>The box that the lines take when painted so, with the room that a caret takes above and below.</summary>
    public Rect Bounds(Rect box, Align align, Align verticalAlign)
    {
        var inked = Inked(box, align, verticalAlign);
        if (inked.Width <= 0)
            return default;
        // This is 0.15 of the size below the last baseline; the top then comes to 0.85 of the size
        // above the first.
        var bottom = PenStart(box, verticalAlign) - (_lines.Count * LineHeight * Size) - (0.15f * Size);
        return Rect.Between(
            new Vector2(inked.X - 2, bottom), new Vector2(inked.Max.X + 2, bottom + ((_lines.Count - 1) * LineHeight * Size) + Size));
    }

    private float Top(Rect box, Align verticalAlign) => box.Max.Y - verticalAlign.Offset(box.Height - (_lines.Count * LineHeight * Size));

    // The pen's height before the first line: each line steps it down a line's height to its baseline.
    private float PenStart(Rect box, Align verticalAlign) =>
        Top(box, verticalAlign) + ((LineHeight - Typeface.Of(_weight).CapHeight) / 2 * Size);

    public override string ToString() => string.Concat(_glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));

    private float Advance(int codePoint) => Typeface.Of(_weight).Advance(codePoint);

    // The gap under the last line need not fit.
    private int LinesIn(float height) => (int)MathF.Floor((height / Size - 1) / LineHeight) + 1;

    /// <returns>The tag's length; 0 if the text starts with none.</returns>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(CloseTag))
        {
            // A closing tag with none open is swallowed without effect.
            _colors.TryPop(out _);
            return CloseTag.Length;
        }

        var end = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
        // A tag without an end or with an unreadable colour counts as no tag, so Parse keeps its
        // characters as text.
        if (end < 0 || !Color.TryParse(text[OpenTag.Length..end], out var color))
            return 0;
        _colors.Push(color);
        return end + 1;
    }

    /// <returns>The width of the widest line.</returns>
    private float Break(List<Line> lines, float limit)
    {
        lines.Clear();
        var widest = 0f;
        // Running up to and including the count gives an empty text one empty line, and a text
        // that ends in a line feed an empty last line.
        for (var start = 0; start <= _glyphs.Count;)
        {
            var line = NextLine(start, limit);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            // The space or line feed at a break belongs to neither line; a break inside a word
            // skips nothing.
            start = line.End == _glyphs.Count || _glyphs[line.End].CodePoint is ' ' or '\n' ? line.End + 1 : line.End;
        }

        return widest;
    }

    // Ends at the last space that fits, or inside a word that is longer than the line.
    private Line NextLine(int start, float limit)
    {
        Line? atSpace = null;
        var (end, width) = (start, 0f);
        for (; end < _glyphs.Count && _glyphs[end].CodePoint != '\n'; end++)
        {
            if (_glyphs[end].CodePoint == ' ')
                atSpace = new Line(start, end, width);
            // The test on start lets each line take at least one glyph, however narrow the limit,
            // or Break would never advance. With advances of 1 and a limit of 4, "ab cd" overflows
            // at the d and falls back to the space, giving "ab" and then "cd".
            if (width + _glyphs[end].Advance > limit && end > start)
                return atSpace ?? new Line(start, end, width);
            width += _glyphs[end].Advance;
        }

        return new Line(start, end, width);
    }

    private readonly record struct Glyph(int CodePoint, float Advance, Color? Color);

    /// <summary>
    /// Start and End index the glyphs, End excluded.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}
