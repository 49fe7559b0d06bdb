/*
 * Checks the small observable types: a value that announces its writes, a subject that replays its
 * current item, and availability logics that follow units or a stored amount. Where a test
 * listens, it collects what it hears in a list and compares the whole list, so order, repeats and
 * silence all count.
 */
using Gildfen.Modules.Availability;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Storage;

namespace Gildfen.Tests.Modules.Reactive;

public sealed class ReactiveTests
{
    [Fact]
    public void A_value_announces_every_write_and_its_first_object_as_an_initialisation()
    {
        var heard = new List<string>();
        var value = new ActionValue<string>();
        value.OnUpdate += text => heard.Add($"update {text}");
        value.OnInit += text => heard.Add($"init {text}");

        value.Value = "a";
        // Writing an equal text still raises an update, so a listener must not take an update for
        // a change.
        value.Value = "a";

        Assert.Equal(["init a", "update a", "update a"], heard);
    }

    [Fact]
    public void Notifying_allocates_nothing()
    {
        var (amount, unit, sequence) = (new ActionValue<double>(), new DirectLogic(false), new SequenceLogic());
        sequence.Add(unit);
        // Each write to amount sets the unit, which the sequence follows. The first increment
        // already lifts the amount above 0, so the sequence ends available only if the whole chain
        // ran.
        amount.OnUpdate += value => unit.SetValue(value > 0);

        Assert.Equal(0, Allocation.Of(() => amount.Value++));
        Assert.True(sequence.IsAvailable);
    }

    [Fact]
    public void A_subject_replays_once_per_observer_and_forgets_them_when_disposed()
    {
        var heard = new List<int>();
        var (subject, observer) = (new Subject<int>(1), new Observer<int>(heard.Add));
        subject.Subscribe(observer);
        // Subscribing the same observer again replays nothing, and disposing what this call
        // returned leaves the observer listening: 3 is still heard. After the subject's own
        // Dispose, 4 reaches nobody but still becomes the current item.
        var second = subject.Subscribe(observer);
        subject.Next(2);
        second.Dispose();
        subject.Next(3);
        subject.Subscribe(observer);
        subject.Dispose();
        subject.Next(4);

        Assert.Equal([1, 2, 3], heard);
        Assert.Equal(4, subject.Current());
    }

    [Fact]
    public void A_sequence_follows_its_units_and_disposes_them()
    {
        var heard = new List<bool>();
        var sequence = new SequenceLogic();
        var (first, second, removed) = (new DirectLogic(true), new DirectLogic(false), new DirectLogic(false));
        sequence.OnChangeAvailable += heard.Add;
        sequence.Check(true);
        Array.ForEach([first, second, removed], sequence.Add);
        sequence.Remove(removed);
        removed.SetValue(false);
        first.SetValue(true);
        second.SetValue(true);
        // Listens to the unit itself. Disposing the sequence must silence its units too, or the
        // last SetValue would add a fourth entry.
        second.OnChangeAvailable += heard.Add;
        sequence.Dispose();
        second.SetValue(false);

        Assert.Equal([true, false, true], heard);
    }

    [Fact]
    public void Resource_logic_follows_a_stored_amount_until_disposed()
    {
        using var test = new TestEngine();
        var storage = test.InstallStorage();
        var logic = new ResourceLogic(storage, "cash", 10);
        Assert.False(logic.IsAvailable);
        // An amount equal to the 10 asked for is enough. The later drop to 0 comes after Dispose,
        // so the logic keeps its last answer.
        storage.SetData("cash", new Resource { Value = 10 });
        logic.Dispose();
        storage.SetData("cash", new Resource());
        Assert.True(logic.IsAvailable);
    }
}
