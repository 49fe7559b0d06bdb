/*
 * Checks the side panel's timed slots by adding, replacing and destroying them through the panel
 * controller, then letting game time run and reading the slot views left in the scene. The
 * constructor starts the game first, because the column and the controller are taken from the
 * running game. Button and Timer build the two kinds of slot; Keys joins the slot keys in tree
 * order, so one string comparison covers presence, order and duplicates.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy.Transactions;
using Gildfen.Game.SidePanel;
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Collections;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.SidePanel;

public sealed class DynamicPanelTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly GameObject _column;
    private readonly IDynamicPanelController _panel;

    public DynamicPanelTests()
    {
        _player.Start();
        _column = _player.Find<DynamicPanelInstaller>().GameObject;
        _panel = _player.Resolve<IDynamicPanelController>();
    }

    private IEnumerable<SlotView> Views => _column.FindAllInTree<SlotView>();
    private string Keys => string.Join(' ', Views.Select(view => view.SlotKey));

    [Fact]
    public void ASlotCountsDownOnceAndRemovesItself()
    {
        // This slot has 65.5 of its 70 seconds left and shows them rounded down as 01:05. The next
        // one reuses the key and is ignored, and the third ended a second before it was added, so
        // it gets no view.
        Add(Timer("a", 70, startedAgo: 4.5));
        Add(Timer("a", 500));
        Add(Timer("late", 5, startedAgo: 6));
        _player.Step();
        Assert.Equal("01:05", Views.Single().TimeText.Text);

        _player.Wait(65);
        Assert.Equal("a", Keys);
        _player.Wait(1);
        Assert.Equal("", Keys);
    }

    [Fact]
    public void ACountdownEndsWithItsSlot()
    {
        Add(Button("a", 2));
        _panel.DestroySlot(new KeyHolder("a"));
        Add(Button("a", 10));
        // Runs well past the 2 seconds of the destroyed slot: a countdown left over from it would
        // remove the new slot, which has the same key.
        _player.Wait(9);
        Assert.Equal("a", Keys);
        _player.Wait(2);
        Assert.Equal("", Keys);
    }

    /// <summary>
    /// The replacement lasts 5 seconds, so a start 6 seconds ago means it is over before it is
    /// placed: the old slot goes and nothing new comes. In the last row c is already in the column,
    /// so that c moves to the place of a and outlives the wait. An unknown old key changes nothing.
    /// </summary>
    [Theory]
    [InlineData("b", "new", 0, "a new c")]
    [InlineData("b", "new", 6, "a c")]
    [InlineData("absent", "new", 0, "a b c")]
    [InlineData("a", "c", 6, "c b")]
    public void AReplacementTakesTheOldSlotsPlace(string old, string key, double startedAgo, string expected)
    {
        Array.ForEach(["a", "b", "c"], each => Add(Button(each, 60)));
        _panel.ReplaceSlotWithNew(new KeyHolder(old), new KeyHolder(key), Timer(key, 5, startedAgo));
        Assert.Equal(expected, Keys);

        _player.Wait(6);
        Assert.Equal(expected.Replace("new ", "", StringComparison.Ordinal), Keys);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void AButtonWithoutADurationStaysAndReportsItsClicks(float duration)
    {
        var command = new CountingCommand();
        Add(Button("a", duration, command));
        _player.Wait(5);
        var view = Assert.IsType<ButtonTimeSlotView>(Views.Single());
        Assert.False(view.ProgressContainer.ActiveSelf);

        _player.Tap(view.Button);
        Assert.Equal(1, command.Runs);
        // The click is recorded under the slot's AnalyticsKey with ui_ in front.
        Assert.Contains(_player.Outside.Analytics.Read("general"), line => line.Contains("ui_thing", StringComparison.Ordinal));
    }

    public void Dispose() => _player.Dispose();

    private static ButtonTimeSlotCreationModel Button(string key, float duration, ICommand? command = null) =>
        new()
        {
            SlotKeyHolder = new KeyHolder(key),
            SlotSprites = new(null),
            Duration = duration,
            OnClickCommand = command,
            AnalyticsKey = "thing",
        };

    /// <summary>
    /// Sets the start back from the game's current time, so a duration of 70 with startedAgo 4.5
    /// leaves 65.5 seconds to run.
    /// </summary>
    private TimeSlotCreationModel Timer(string key, float duration, double startedAgo = 0) => new()
    {
        SlotKeyHolder = new KeyHolder(key),
        SlotSprites = new(null),
        Duration = duration,
        StartTime = new Time(_player.Resolve<TimeTweenerFactory>().GetCurrentTime().AddSeconds(-startedAgo)),
    };

    private void Add(SlotCreationModel slot) => _panel.AddSlot(slot.SlotKeyHolder, slot);

    private sealed class CountingCommand : ICommand
    {
        public int Runs { get; private set; }

        public void Execute() => Runs++;

        public void Undo() => Runs--;
    }
}
