using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Ui;

/// <summary>Text that never leaves its box: it shrinks to fit, and at the smallest size it ends in an ellipsis.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float SmallestSize = 14;
    private const float SelectionAlpha = 0.3f;

    private readonly TextBlock _block = new();
    private (string Text, bool IsRich, FontWeight Weight)? _parsed;
    private (Vector2 Room, float Size, bool Wraps)? _fitted;

    /// <summary>May hold line breaks and, when rich, <c>&lt;color=#RRGGBB&gt;</c> tags.</summary>
    public string Text
    {
        get;
        set => ChangeLayout(ref field, value ?? "");
    } = "";

    public bool IsRich
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    public float FontSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 18;

    public FontWeight Weight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = FontWeight.Bold;

    public bool Wraps
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>All of it is drawn in its own colour, whatever its tags say.</summary>
    public bool IgnoresColorTags { get; init; }

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A copy in the outline's colour is drawn this much lower.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Parsed().ToString();

    /// <summary>Some of the text did not fit, even at the smallest size.</summary>
    public bool IsCut => Fitted().IsCut;

    public float DrawnSize => Fitted().Size;

    /// <summary>Where the words are drawn, in pixels; often less than the label's box.</summary>
    public Rect TextOnScreen
    {
        get
        {
            var (screen, size) = (RectTransform.ScreenRect, RectTransform.Size);
            var scale = size.X > 0 ? screen.Width / size.X : 0;
            var inked = Fitted().Inked(new Rect(0, 0, size.X, size.Y), Align, VerticalAlign);
            return new Rect(screen.X + (inked.X * scale), screen.Y + (inked.Y * scale), inked.Width * scale, inked.Height * scale);
        }
    }

    internal bool ShowsCaret { get; set; }

    /// <summary>The whole text is marked as selected.</summary>
    internal bool ShowsSelection { get; set; }

    float IMeasured.MeasureWidth() => MathF.Ceiling(Parsed().MeasureWidth(FontSize));

    float IMeasured.MeasureHeight(float width) => MathF.Ceiling(Parsed().MeasureHeight(FontSize, Wraps ? width : float.PositiveInfinity));

    protected internal override void Paint(IUiPainter painter, Rect box, Color color)
    {
        var block = Fitted();
        if (ShowsSelection && block.Bounds(box, Align, VerticalAlign) is { Width: > 0 } selected)
            painter.FillBox(selected, 2, color.WithAlpha(color.A * SelectionAlpha));
        var edge = OutlineColor.WithAlpha(OutlineColor.A * color.A);
        if (ShadowDrop > 0)
            block.Paint(painter, box with { Y = box.Y - ShadowDrop }, Align, VerticalAlign, edge, OutlineWidth, usesTags: false);
        if (OutlineWidth > 0)
            block.Paint(painter, box, Align, VerticalAlign, edge, OutlineWidth, usesTags: false);
        var end = block.Paint(painter, box, Align, VerticalAlign, color, 0, usesTags: !IgnoresColorTags);
        if (ShowsCaret)
            painter.FillBox(new Rect(end.X + 1, end.Y - block.Size * 0.15f, 2, block.Size), 1, color);
    }

    private TextBlock Parsed()
    {
        if (_parsed != (Text, IsRich, Weight))
        {
            _parsed = (Text, IsRich, Weight);
            _fitted = null;
            _block.Parse(Text, IsRich, Weight);
        }

        return _block;
    }

    private TextBlock Fitted()
    {
        var block = Parsed();
        if (_fitted != (RectTransform.Size, FontSize, Wraps))
        {
            _fitted = (RectTransform.Size, FontSize, Wraps);
            block.Fit(RectTransform.Size, FontSize, MathF.Min(FontSize, SmallestSize), Wraps);
        }

        return block;
    }
}
