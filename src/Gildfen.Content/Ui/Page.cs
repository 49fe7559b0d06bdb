using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

/// <summary>
/// The frame of a window: a coloured header with a title and a close button, over a column of rows. It is as tall as its
/// rows, and scrolls them once they no longer fit.
/// </summary>
public sealed class Page : UiComponent, ILateUpdatable
{
    private const float Lip = 6;
    private const float BottomMargin = 12;

    private bool _isDocked;

    public required Label Title { get; init; }
    public required Box Header { get; init; }
    public required CloseButtonLayout CloseButton { get; init; }
    public required LayoutGroup Body { get; init; }
    public required ScrollView Scroll { get; init; }

    /// <summary>At the right of a wide window, at the bottom of a tall one.</summary>
    public static Page Docked(string title, Color color, params ReadOnlySpan<Component> rows)
    {
        var page = Frame(title, color, rows).Sized(width: Theme.PageWidth);
        page._isDocked = true;
        return page;
    }

    /// <summary>In the middle of the screen.</summary>
    public static Page Popup(string title, Color color, params ReadOnlySpan<Component> rows) =>
        Frame(title, color, rows).Sized(width: Theme.PopupWidth);

    /// <summary>Adds rows at the bottom that do not scroll.</summary>
    public Page WithFooter(params ReadOnlySpan<Component> rows) =>
        this.Holding(Column(Theme.Gap, rows).Padded(new Insets(Theme.PagePadding, 6, Theme.PagePadding, 8)));

    public void LateUpdate()
    {
        if (!_isDocked)
            return;
        if (Engine.Screen.IsWide)
            this.Pin(Anchor.Right, x: -Theme.ScreenMargin);
        else
            this.Pin(Anchor.Bottom, y: BottomMargin);
    }

    protected override void OnEnable()
    {
        LateUpdate();
        Scroll.Offset = 0;
    }

    private static Page Frame(string title, Color color, ReadOnlySpan<Component> rows)
    {
        var label = Widgets.Bright(title, Theme.TitleSize).Flexible();
        label.Align = Align.Start;
        var header = Row(Theme.Gap, label, Widgets.CloseButton().Out(out var close))
            .Padded(new Insets(24, 8, 13, 12))
            .Sized(height: 68)
            .As(new Box { Color = color, Corners = new Corners(Theme.PageRadius, Theme.PageRadius, 0, 0), Lip = 4 });
        var body = Column(Theme.Gap, rows).Padded(new Insets(Theme.PagePadding, 14, Theme.PagePadding, 8));

        return Column(0, header, Widgets.Scroll(body).Flexible().Out(out var scroll))
            .Padded(new Insets(0, 0, 0, Lip + 8))
            .AtMost(height: Theme.TallestPage)
            .With(new Box { Color = Theme.Cream, Corners = Theme.PageRadius, Lip = Lip, LipColor = Theme.DarkSand, Shadow = 16 })
            .Blocking()
            .Called(title.Length > 0 ? title : nameof(Page))
            .As(new Page { Title = label, Header = header, CloseButton = close, Body = body, Scroll = scroll });
    }
}
