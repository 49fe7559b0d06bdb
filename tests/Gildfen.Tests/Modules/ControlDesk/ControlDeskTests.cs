/*
 * Exercises the control desk with real arrow buttons in a test engine. Open joins an Arrows
 * adapter, which tells how many pages there are and which are blocked, to a Pages adapter, which
 * records the positions it is asked to show. Taps and data updates pass through the desk, and the
 * tests then compare the control's position, the last page shown and the arrows that are enabled.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.ControlDesk;
using Gildfen.Tests.Engine.Ui;

namespace Gildfen.Tests.Modules.ControlDesk;

public sealed class ControlDeskTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly ControlDeskSwitchableViewModel _desk = new();
    private readonly ControlLayout _arrows;

    public ControlDeskTests()
    {
        var (left, right) = (Widgets.Button("Back"), Widgets.Button("On"));
        _arrows = Elements.Row(10, left, right).As(new ControlLayout { ButtonLeft = left, ButtonRight = right });
        _game.Show(_arrows);
    }

    public void Dispose() => _game.Dispose();

    // Pages: "." is open and "#" is blocked; "" is three pages with no selector. Moves: the arrows, and "!" for a change of data.
    [Theory]
    [InlineData("", 0, "", 0, ">")]
    [InlineData("", 0, ">", 1, "<>")]
    [InlineData("", 0, ">>>", 2, "<")]
    [InlineData("", 5, "", 2, "<")]
    [InlineData("", -1, "", 0, ">")]
    [InlineData("", 2, "!", 2, "<")]
    [InlineData(".#.", 0, ">", 2, "<")]
    [InlineData(".#.", 2, "<", 0, ">")]
    [InlineData("#.#", 1, "<>", 1, "")]
    [InlineData("#..", 2, "!", 1, ">")]
    [InlineData("###", 1, "!", 1, "")]
    public void TheContentFollowsTheArrowsPastBlockedPages(string pages, int start, string moves, int shown, string enabledArrows)
    {
        var (control, content) = Open(pages);
        // A start outside the three pages is pulled to the nearer end: 5 becomes 2 and -1 becomes
        // 0.
        control.ForceSetPosition(start);

        foreach (var move in moves)
        {
            // A change of data can move the desk even from an open page: with "#.." it goes from 2
            // to 1. With "###" there is nowhere to go and it stays at 1, and without a selector 2
            // stays 2.
            if (move == '!')
                content.NotifyDataUpdate();
            else
                _game.Tap((move == '<' ? _arrows.ButtonLeft : _arrows.ButtonRight).Middle());
        }

        Assert.Equal((shown, shown), (control.Position, content.Shown[^1]));
        // Both flags are joined into one text, so "<>" means that both arrows work and "" that
        // neither does, as on the middle page of "#.#".
        Assert.Equal(enabledArrows, (_arrows.ButtonLeft.GetInteractable() ? "<" : "") + (_arrows.ButtonRight.GetInteractable() ? ">" : ""));
    }

    [Fact]
    public void AnAdapterIsWiredOnceAndADisposedDeskStartsAfreshOnTheSameArrows()
    {
        var (control, first) = Open("");
        // Setting the same adapters again must not subscribe them twice, or the single tap below
        // would move two pages.
        _desk.SetControlAdapter(control);
        _desk.SetContentAdapter(first);
        _game.Tap(_arrows.ButtonRight.Middle());
        // The content gets 9 cut down to 2, while the control stays at 1, so the two positions
        // differ after this call.
        _desk.SetPosition(9);
        Assert.Equal([1, 2], first.Shown);
        Assert.Equal(1, control.Position);

        // Disposing must detach the first pair from the arrows, which live on: the next tap may
        // reach the second content only.
        _desk.Dispose();
        var (_, second) = Open("");
        _game.Tap(_arrows.ButtonRight.Middle());

        Assert.True(first.Page.IsDisposed);
        Assert.Equal([1, 2], first.Shown);
        Assert.Equal([1], second.Shown);
    }

    private (Arrows Control, Pages Content) Open(string pages)
    {
        var (control, content) = (new Arrows(_arrows, pages), new Pages());
        _desk.SetControlAdapter(control);
        _desk.SetContentAdapter(content);
        return (control, content);
    }

    private sealed class Arrows(IControlLayout layout, string pages) : ControlAdapter<ControlViewHolder>
    {
        protected override ControlViewHolder OnCreateViewHolder() => new(layout);

        protected override int GetItemCount() => 3;

        /// <summary>
        /// Null, rather than a list without blocked pages, stands for a desk that has no selector.
        /// </summary>
        protected override IReadOnlyList<bool>? GetBlockedSelector() => pages.Length == 0 ? null : [.. pages.Select(page => page == '#')];
    }

    private sealed class Pages : ContentAdapter<PageHolder>
    {
        public PageHolder Page { get; } = new();
        public List<int> Shown { get; } = [];

        protected override PageHolder OnCreateViewHolder() => Page;

        protected override int GetItemCount() => 3;

        protected override void OnUpdateViewHolder(PageHolder holder, int position) => Shown.Add(position);
    }

    private sealed class PageHolder : ContentViewHolder
    {
        public bool IsDisposed { get; private set; }

        protected override void OnDispose() => IsDisposed = true;
    }
}
