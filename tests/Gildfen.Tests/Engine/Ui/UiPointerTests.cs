/*
 * Checks how pointer and keyboard input reach buttons, lists, sliders and text fields. Press,
 * MoveTo, Release and Tap act at screen points in pixels, and Middle gives the current centre of
 * an element. Several tests share the _button field, and _clicks counts its clicks or those of a
 * test's own button. xUnit creates a new instance for each case, so the count starts at 0.
 */
using Gildfen.Engine.Input;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Tests.Engine.Ui;

public sealed class UiPointerTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly Button _button = New(new Button()).Sized(100, 100);
    private int _clicks;

    public UiPointerTests() => _button.OnClick.AddListener(() => _clicks++);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_button()
    {
        _game.Show(_button);
        _game.Press(_button.Middle());
        _game.MoveTo(Vector2.Zero);
        _game.Release();
        _game.Press(Vector2.Zero);
        _game.MoveTo(_button.Middle());
        _game.Release();
        Assert.Equal(0, _clicks);

        _game.Tap(_button.Middle());
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// A group that is not interactable silences its button but still counts as covering what is
    /// behind; one that does not block the pointer loses the cover along with the click.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, true)]
    [InlineData(false, true, 0, true)]
    [InlineData(true, false, 0, false)]
    public void A_group_decides_whether_its_buttons_answer_and_whether_they_cover(bool interactable, bool blocks, int clicks, bool covers)
    {
        _game.Show(Empty(_button).With(new CanvasGroup { Interactable = interactable, BlocksPointer = blocks }));
        _game.Tap(_button.Middle());
        Assert.Equal((clicks, covers), (_clicks, _game.Engine.Ui.Events.IsPointerOverUi));
    }

    // A tip turned 45° on the middle of the button's bottom edge, as a bubble's points at what it floats over, reaches 21 below it.
    [Theory]
    [InlineData(1, 1, 5, 1)]
    [InlineData(1, 1, 15, 1)]
    [InlineData(1, 1, 25, 0)]
    [InlineData(0, 1, 15, 0)]
    [InlineData(1, 0, 15, 0)]
    public void A_button_catches_presses_on_what_it_draws_outside_its_box(float tipAlpha, float groupAlpha, float belowBox, int clicks)
    {
        // The tip is pinned to the middle of the bottom edge; setting its pivot to the centre
        // afterwards puts that centre on the edge and makes the tip turn about it.
        var tip = New(new Box { Color = Color.White.WithAlpha(tipAlpha) }).Sized(30, 30).Pin(new Vector2(0.5f, 0))
            .With(new CanvasGroup { Alpha = groupAlpha });
        (tip.RectTransform.Pivot, tip.Transform.LocalRotation) = (new Vector2(0.5f), Rotations.Euler(0, 0, 45));
        var button = New(new Button(), tip).Sized(100, 100);
        button.OnClick.AddListener(() => _clicks++);
        _game.Show(button);

        _game.Tap(button.Middle() - new Vector2(0, 50 + belowBox));
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_veil_lets_presses_through_its_hole_only()
    {
        // The hole lies over the button's upper right quarter, so (630, 370) meets the veil above
        // the button and (650, 370) reaches the button itself.
        var veil = New(new Cutout { Hole = new Rect(640, 360, 50, 50) }).Fill().Blocking();
        _game.Show(_button, veil);
        _game.Tap(new Vector2(630, 370));
        Assert.Equal(0, _clicks);
        _game.Tap(new Vector2(650, 370));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var last = New(new Box()).Sized(height: 300).Blocking();
        var content = Column(0, _button, last);
        var list = New(new ScrollView { Content = content.RectTransform }, content).AtMost(height: 200);
        _game.Show(list);
        // The content is 100 + 300 high in a view of 200, which leaves 200 to scroll. The middle
        // of last lies 250 below the top, outside the view, so nothing is found there.
        Assert.Equal(200, list.Range);
        Assert.Null(_game.Engine.Ui.Events.TopmostAt(last.Middle()));
        Assert.Equal(list.RectTransform.ScreenRect, _game.Paint().Boxes[0].Clip);

        _game.Press(_button.Middle());
        _game.MoveTo(_button.Middle() + new Vector2(0, 30));
        // The press is held for half a second at its new place. The release must then neither move
        // the list further nor count as a click, although the button has moved along under the
        // pointer.
        _game.Run(0.5);
        _game.Release();
        Assert.Equal((30, 0), (list.Offset, _clicks));

        _game.Engine.Input.ReportWheel(-10);
        _game.Step();
        Assert.Equal(1, list.NormalizedPosition);
        list.Reveal(_button.RectTransform);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_press_that_slips_is_still_a_click_in_a_list_with_nothing_to_scroll()
    {
        var content = Column(0, _button);
        _game.Show(New(new ScrollView { Content = content.RectTransform }, content));
        _game.Press(_button.Middle());
        // The content fits, so this slip of 30 is not taken for a scroll, and the pointer is still
        // on the button, which reaches 50 from its middle.
        _game.MoveTo(_button.Middle() + new Vector2(0, 30));
        _game.Release();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_ends_and_reports_only_changes()
    {
        var fill = Empty().Fill();
        var slider = New(new Slider { Fill = fill.RectTransform, MaxValue = 8 }, fill).Sized(200, 20);
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        _game.Show(slider);

        _game.Press(slider.ScreenPointOf(0.25f));
        // A quarter of the width of 200 is 50, and a quarter of the maximum of 8 is the value 2
        // reported first.
        Assert.Equal(50, fill.RectTransform.Size.X);
        _game.MoveTo(new Vector2(1200, 0));
        // Both points lie beyond the right end, so the value stays at 8 and this second move
        // reports nothing.
        _game.MoveTo(new Vector2(1270, 0));
        _game.Release();
        Assert.Equal([2, 8], seen);
    }

    [Fact]
    public void A_world_button_moved_on_screen_is_drawn_and_pressed_where_it_is_moved_to()
    {
        _game.Spawn(new GameObject("Camera") { new Camera { OrthographicSize = 10 } });
        var button = New(new Box { Color = Color.White }).Sized(100, 100).As(new Button());
        button.OnClick.AddListener(() => _clicks++);
        var canvas = WorldCanvas(button);
        _game.Spawn(canvas.GameObject.At(2, 0, 5));
        var seen = button.Middle();
        canvas.Shift = new Vector2(300, -100);

        // The shift counts in screen pixels and shows in the button's place without a step in
        // between.
        Assert.Equal(seen + canvas.Shift, button.Middle());
        Assert.Equal(button.RectTransform.ScreenRect, _game.Paint().Boxes.Single().OnScreen);
        _game.Tap(seen);
        Assert.Equal(0, _clicks);
        _game.Tap(seen + canvas.Shift);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_text_field_takes_typing_while_focused_and_reports_how_the_edit_ended()
    {
        var label = New(new Label());
        var field = New(new TextField { Label = label }, label).Sized(200, 40);
        var seen = new List<string>();
        field.Submitted += text => seen.Add($"submit {text}");
        field.EditEnded += text => seen.Add($"end {text}");
        _game.Show(field);

        Type("ignored");
        _game.Tap(field.Middle());
        // Text reported in a step goes in before its keys act. One Backspace leaves just ab of
        // what was typed, so the field does not take all the characters.
        Type("ab😀é", Key.Backspace, Key.Enter);
        _game.Tap(field.Middle());
        // Escape drops the x and ends the edit with the earlier text, without a submit.
        Type("x", Key.Escape);
        field.Focus();
        // After Focus the y replaces the old text instead of following it, and a tap elsewhere
        // ends the edit and keeps the new text.
        Type("y");
        _game.Tap(Vector2.Zero);
        Assert.Equal(["submit ab", "end ab", "end ab", "end y"], seen);

        void Type(string text, params Key[] keys)
        {
            _game.Engine.Input.ReportText(text);
            Array.ForEach(keys, _game.Engine.Input.ReportKey);
            _game.Step();
        }
    }
}
