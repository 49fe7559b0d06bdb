using Gildfen.Content.Art;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

/// <summary>The kit that every page is made from. A picture is named by its path below the art folder, such as "Icons/clock".</summary>
public static partial class Widgets
{
    private const string CashIcon = "Goods/real_cash";

    public static Label Text(string text = "", float size = Theme.TextSize) =>
        New(new Label { Text = text, FontSize = size, Color = Theme.Ink });

    public static Label Heading(string text = "") => Text(text, Theme.HeadingSize);

    public static Label Caption(string text = "") =>
        New(new Label { Text = text, FontSize = Theme.SmallSize, Color = Theme.Muted, Weight = FontWeight.SemiBold });

    public static Label Paragraph(string text = "") =>
        New(new Label { Text = text, FontSize = 16, Color = Theme.Muted, Weight = FontWeight.SemiBold, Wraps = true });

    /// <summary>White and centred, for a coloured ground.</summary>
    public static Label Bright(string text = "", float size = Theme.TextSize) => New(BrightLabel(text, size));

    /// <summary>White with a dark edge, readable over anything.</summary>
    public static Label Outlined(string text = "", float size = Theme.HeadingSize) => New(new Label
    {
        Text = text,
        FontSize = size,
        Align = Align.Center,
        OutlineWidth = size / 9,
        OutlineColor = Theme.Ink,
        ShadowDrop = size / 14,
    });

    public static Label Centered(this Label label)
    {
        label.Align = Align.Center;
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static ImagePlus Icon(string? picture = null, float size = 48) => Picture(picture, size).Sized(width: size);

    /// <summary>As wide as its column.</summary>
    public static ImagePlus Picture(string? picture = null, float height = 160) =>
        New(new ImagePlus { Sprite = picture is null ? null : Sprites.Get(picture) }).Sized(height: height);

    /// <summary>A white row that stands out from the page.</summary>
    public static LayoutGroup Card(params ReadOnlySpan<Component> children) => Row(12, children).OnCard();

    /// <summary>A sandy row that sinks into the page.</summary>
    public static LayoutGroup Well(params ReadOnlySpan<Component> children) => Row(12, children).InWell();

    public static LayoutGroup OnCard(this LayoutGroup group) => group
        .Padded(new Insets(12, 10, 12, 13))
        .With(new Box { Corners = Theme.CardRadius, Lip = 3, LipColor = Theme.DarkSand });

    public static LayoutGroup InWell(this LayoutGroup group) =>
        group.Padded(new Insets(14, 12)).With(new Box { Color = Theme.Sand, Corners = Theme.CardRadius });

    /// <summary>Lines of text, one under the other, that take the room left in a row.</summary>
    public static LayoutGroup Lines(params ReadOnlySpan<Component> lines) => Column(3, lines).Flexible();

    /// <summary>A dark capsule that floats over the yard.</summary>
    public static LayoutGroup Pill(params ReadOnlySpan<Component> children) => Row(6, children)
        .Padded(new Insets(12, 5))
        .Aligned(along: Align.Center)
        .With(new Box { Color = Theme.Smoke, Corners = Theme.Round, Shadow = 4 });

    /// <summary>A small coloured capsule, for a level or a multiplier.</summary>
    public static LayoutGroup Tag(Color color, params ReadOnlySpan<Component> children) =>
        Row(4, children).Padded(new Insets(10, 3)).Aligned(along: Align.Center).With(new Box { Color = color, Corners = Theme.Round });

    /// <summary>A dot on its parent's top right corner. Hiding the label's object hides all of it.</summary>
    public static Label Badge(string text = "!", Color? color = null) =>
        New(new Box { Color = color ?? Theme.Red, Corners = Theme.Round, BorderWidth = 2.5f, Shadow = 3 })
            .Sized(30, 30)
            .Pin(Anchor.TopRight, 9, 9)
            .As(BrightLabel(text, 17));

    public static Box Divider() => New(new Box { Color = Theme.DarkSand, Corners = 1 }).Sized(height: 2);

    /// <summary>A resource's icon with an amount beside it.</summary>
    public static ResourceLayout Amount(string? picture = CashIcon, float size = Theme.TextSize) =>
        Row(6, Icon(picture, size * 1.7f).Out(out var icon), Text("", size).Out(out var text))
            .As(new ResourceLayout { IconResource = icon, TextResource = text });

    /// <summary>Shows as much of the content as it is given room for.</summary>
    public static ScrollView Scroll(Component content, Orientation direction = Orientation.Vertical, bool isDraggable = true)
    {
        var thumb = New(new Box { Color = Theme.Muted.WithAlpha(0.45f), Corners = Theme.Round }).Fill();
        var track = Empty(thumb).Spanning(Anchor.BottomRight, Anchor.TopRight, new Insets(5, 12)).Sized(width: 5);
        var view = new ScrollView
        {
            Content = content.GetRect(),
            Direction = direction,
            IsDraggable = isDraggable,
            Thumb = thumb.RectTransform,
        };
        return direction == Orientation.Vertical ? New(view, content, track) : New(view, content);
    }

    private static Label BrightLabel(string text, float size) =>
        new() { Text = text, FontSize = size, Align = Align.Center, OutlineColor = Theme.Ink.WithAlpha(0.3f), ShadowDrop = 1.5f };
}
