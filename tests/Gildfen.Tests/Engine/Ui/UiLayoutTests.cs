/*
 * Checks where elements end up on screen, how text fits its box and in what order canvases are
 * painted. Tests build a tree with the Elements helpers, show or spawn it and read ScreenRect,
 * sizes or the boxes and glyphs that Paint returns. The window starts at 1280 by 720 pixels, with
 * y upwards. After a resize, a hidden child or a changed text they step the engine before they
 * read the layout again.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Tests.Engine.Ui;

public sealed class UiLayoutTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Anchors_follow_the_window_and_world_positions_are_pixels()
    {
        var corner = Empty().Sized(100, 50).Pin(Anchor.TopRight, -10, -20);
        // The insets are left, top, right and bottom: 1280 - 1 - 3 = 1276 wide and 720 - 2 - 4 =
        // 714 high, starting 4 from the bottom.
        var sheet = Empty().Fill(new Insets(1, 2, 3, 4));
        _game.Show(corner, sheet);
        Assert.Equal(new Rect(1170, 650, 100, 50), corner.RectTransform.ScreenRect);
        Assert.Equal(new Rect(1, 4, 1276, 714), sheet.RectTransform.ScreenRect);

        _game.Engine.Screen.Resize(1080, 1920);
        _game.Step();
        // In this window a layout unit covers 2 pixels, so the right edge lies at 1080 - 20 and
        // the box is 200 wide.
        Assert.Equal(new Rect(860, 1780, 200, 100), corner.RectTransform.ScreenRect);

        corner.Transform.Position = new Vector3(500, 500, 0);
        // Position is the pivot in pixels, here the top right corner, while AnchoredPosition
        // counts units from the anchor: (500 - 1080) / 2 = -290 and (500 - 1920) / 2 = -710.
        Assert.Equal(new Vector2(-290, -710), corner.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_the_gap_of_a_hidden_child()
    {
        var (icon, one, three) = (Empty().Sized(40, 40), Empty().Sized(height: 10).Flexible(), Empty().Sized(height: 20).Flexible(3));
        var badge = Empty().Sized(90, 90).Pin(Anchor.Center);
        var row = Row(10, icon, one, badge, three).Padded(5).Sized(width: 270).Pin(Anchor.BottomLeft);
        _game.Show(row);
        Assert.Equal(new Vector2(270, 50), row.RectTransform.Size);
        // The pinned badge takes no part in the row. 270 less 10 of padding, the icon's 40 and two
        // gaps of 10 leaves 200, shared 1 to 3 as 50 and 150.
        Assert.Equal(new Rect(55, 20, 50, 10), one.RectTransform.ScreenRect);
        Assert.Equal(new Rect(115, 15, 150, 20), three.RectTransform.ScreenRect);

        icon.Hidden();
        _game.Step();
        Assert.Equal(new Rect(5, 10, 62.5f, 10), one.RectTransform.ScreenRect);
    }

    [Fact]
    public void A_change_deep_inside_resizes_every_group_around_it_even_while_hidden()
    {
        var text = New(new Label { Text = "one", FontSize = 20, Wraps = true });
        var below = Empty().Sized(height: 10);
        var page = Column(0, Row(0, Column(0, text).Flexible()), below).Sized(width: 70).Pin(Anchor.TopLeft);
        _game.Show(page);
        Assert.Equal(35, page.RectTransform.Size.Y);

        page.Hidden();
        // Text changed while the page is inactive must count once it is shown again: the text
        // grows from 25 to 74 high, and below adds its 10.
        text.Text = "three words long";
        _game.Step();
        page.GameObject.SetActive(true);
        _game.Step();
        Assert.Equal(84, page.RectTransform.Size.Y);
        Assert.Equal(720 - 84, below.RectTransform.ScreenRect.Y);

        below.GameObject.Destroy();
        _game.Step();
        Assert.Equal(74, page.RectTransform.Size.Y);
    }

    /// <summary>
    /// 22 is the size asked for; at 14 the text shrinks no further and is cut, with an ellipsis as
    /// its last glyph.
    /// </summary>
    [Theory]
    [InlineData("Short", false, 22, false)]
    [InlineData("Somewhat longer", false, 14, false)]
    [InlineData("Far more words than this box could ever hold, however small they are set", true, 14, true)]
    [InlineData("Unbreakablewordthatgoesonandonandonandonandon", false, 14, true)]
    public void Text_shrinks_and_then_is_cut_so_that_it_stays_in_its_box(string text, bool wraps, float size, bool isCut)
    {
        var label = New(new Label { Text = text, FontSize = 22, Wraps = wraps, Align = Align.Center }).Sized(120, 36);
        _game.Show(label);

        var glyphs = _game.Paint().Glyphs;
        var box = label.RectTransform.ScreenRect.Grown(0.1f);
        Assert.Equal((size, isCut, isCut), (label.DrawnSize, label.IsCut, glyphs[^1].Letter == '…'));
        Assert.All(glyphs, glyph => Assert.True(box.Contains(glyph.OnScreen.Min) && box.Contains(glyph.OnScreen.Max)));
    }

    [Fact]
    public void Colour_tags_colour_rich_text_and_are_shown_as_typed_in_plain_text()
    {
        var label = New(new Label { Text = "a<color=#FF0000>b</color>c<color=no>" });
        _game.Show(Empty(label).With(new CanvasGroup { Alpha = 0.5f }));
        Assert.Equal("abc<color=no>", label.PlainText);
        var colors = _game.Paint().Glyphs.Take(3).Select(glyph => glyph.Color);
        Assert.Equal([new(1, 1, 1, 0.5f), new(1, 0, 0, 0.5f), new(1, 1, 1, 0.5f)], colors);

        label.IsRich = false;
        Assert.Equal(label.Text, label.PlainText);
    }

    [Fact]
    public void Typing_out_never_shows_half_a_tag()
    {
        var label = New(new Label());
        _game.Show(label);
        var typing = label.TypeOut("a<color=#FF0000>bc</color>d", 1);
        var seen = new List<string>();
        // The loop notes the text after each step, including the one that ends the typing;
        // Distinct then drops the frames in which nothing was added.
        for (; typing.IsActive; seen.Add(label.PlainText))
            _game.Step();
        Assert.Equal(["", "a", "ab", "abc", "abcd"], seen.Distinct());
    }

    [Fact]
    public void Canvases_are_painted_in_order_over_those_in_the_world_which_follow_the_camera()
    {
        _game.Spawn(new GameObject("Camera") { new Camera { OrthographicSize = 10 } });
        Box Square(float red) => New(new Box { Color = new Color(red, 0, 0) }).Sized(10, 10);
        _game.Spawn(ScreenCanvas(2, Square(4)).GameObject);
        _game.Spawn(ScreenCanvas(-1, Square(3)).GameObject);
        _game.Spawn(WorldCanvas(Square(2).Out(out var near)).GameObject.At(1, 2, 5));
        _game.Spawn(WorldCanvas(Square(1)).GameObject.At(0, 0, 9));

        var boxes = _game.Paint().Boxes;
        // Red tells the squares apart: the farther world canvas comes first, then the nearer, then
        // the screen canvases by their order, even one below zero.
        Assert.Equal([1, 2, 3, 4], boxes.Select(box => box.Color.R));
        // The camera shows 20 units over 720 pixels, 36 to a unit, so (1, 2) lies at (640 + 36,
        // 360 + 72), the middle of this square.
        Assert.Equal(new Rect(666, 422, 20, 20), boxes[1].OnScreen);
        Assert.Equal(boxes[1].OnScreen, near.RectTransform.ScreenRect);
    }
}
