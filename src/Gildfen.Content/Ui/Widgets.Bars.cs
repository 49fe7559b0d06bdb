using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

public static partial class Widgets
{
    /// <summary>As wide as its column; in a row, make it flexible. A text needs a height of 20 or more.</summary>
    public static ProgressBarView Bar(Color? color = null, float height = 26, bool hasText = true)
    {
        var bar = Track(color ?? Theme.Green, height, out var fill);
        var view = fill.As(new ProgressView { FillerMask = fill.RectTransform, Fill = fill.As(new Image()) });
        var text = hasText ? Bright("", height < 26 ? 14 : 16).Fill(new Insets(8, 0)) : null;
        if (text is not null)
        {
            // It lies partly on the bright fill and partly on the dark track.
            (text.OutlineColor, text.OutlineWidth, text.ShadowDrop) = (Theme.Ink, 1.5f, 0);
            bar.Holding(text);
        }

        return bar.As(new ProgressBarView { ProgressView = view, ProgressText = text?.As(new ProgressText { Text = text }) });
    }

    /// <summary>Covers the bar that holds it, to say why that stands still. It starts hidden.</summary>
    public static Label Notice(string text = "") =>
        New(new Box { Color = Theme.Red, Corners = Theme.Round }).Fill(-1).As(BrightLabel(text, Theme.SmallSize)).Hidden();

    /// <summary>A slider that only shows its value.</summary>
    public static Slider Gauge(Color? color = null, float height = 16) => Track(color ?? Theme.Green, height, out var fill)
        .As(new Slider { Fill = fill.RectTransform, Interactable = false, CatchesPointer = false });

    public static Slider Slider(Color? color = null)
    {
        const float KnobSize = 32;
        var fill = New(new Box { Color = color ?? Theme.Blue, Corners = Theme.Round, Gloss = Theme.Gloss }).Fill(new Insets(-8, 0, 0, 0));
        var dot = New(new Box { Color = fill.Color, Corners = Theme.Round }).Sized(12, 12).Pin(Anchor.Center, 0, 1);
        var knob = Knob(KnobSize).Holding(dot);
        var groove = New(new Box { Color = Theme.DarkSand, Corners = Theme.Round }).Fill(new Insets(-8, 0));
        var travel = Empty(groove, fill, knob).Spanning(Anchor.Left, Anchor.Right, new Insets(KnobSize / 2, 0)).Sized(height: 14);
        return New(new Slider { Fill = fill.RectTransform, Handle = knob.RectTransform }, travel).Sized(height: KnobSize + 4);
    }

    /// <summary>A ring that fills clockwise in a faint track.</summary>
    public static Arc Ring(Color color, float size, float thickness = 6) =>
        New(new Arc { Color = Theme.Ink.WithAlpha(0.25f), Thickness = thickness })
            .Sized(size, size)
            .As(new Arc { Color = color, Thickness = thickness, Share = 0 });

    private static Box Track(Color color, float height, out Box fill)
    {
        fill = New(new Box { Color = color, Corners = Theme.Round, Gloss = Theme.Gloss, ShrinksWhenNarrow = true })
            .Spanning(Anchor.BottomLeft, Anchor.TopLeft);
        return New(new Box { Color = Theme.Ink, Corners = Theme.Round }, Empty(fill).Fill(height < 20 ? 2 : 3)).Sized(height: height);
    }
}
