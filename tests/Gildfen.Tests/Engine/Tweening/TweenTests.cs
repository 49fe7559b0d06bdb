/*
 * Checks delays, easing, killing, loops and callbacks of tweens by running a simulated engine for
 * set times. A test builds its tweens, runs the engine at 30 frames a second and then reads the
 * values or the _events list. Note supplies callbacks that write to that list when they are
 * called, which makes their order and number checkable.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly List<string> _events = [];

    private Tweens Tweens => _test.Engine.Tweens;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tween_waits_its_delay_then_eases_out_from_where_the_object_is_by_then()
    {
        var box = _test.Spawn(new GameObject("Box")).Transform;
        var tween = box.MoveLocalTo(Axis.X, 10, 1).WithDelay(1).OnComplete(Note("done"));
        _test.Run(0.5);
        box.LocalPosition = new Vector3(2, 5, 0);

        _test.Run(1);
        // The tween starts at second 1 from x = 2, where the box is by then. Halfway through, the
        // ease has covered three quarters of the distance: 2 + 0.75 * 8 = 8.
        Assert.Equal(8, box.LocalPosition.X, 0.01);
        _test.Run(1);
        Assert.Equal(new Vector3(10, 5, 0), box.LocalPosition);
        Assert.Equal(["done"], _events);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(true, 1f, 1)]
    [InlineData(false, 0.5f, 0)]
    public void Killing_completes_at_most_once_even_from_the_tweens_own_callback(bool complete, float end, int completions)
    {
        var value = 0f;
        var tween = Tweens.Value(0, 1, 2, each => value = each).WithEase(Ease.Linear).OnComplete(Note("done"));
        _test.Run(1);
        // The callback kills the tween again, so a kill that completes it can be entered a second
        // time from within; completion must still be reported at most once.
        tween.OnUpdate(() => tween.Kill(complete));

        tween.Kill(complete);
        tween.Kill(complete: true);
        _test.Run(2);

        Assert.Equal(end, value, 0.001);
        Assert.Equal(completions, _events.Count);
    }

    [Fact]
    public void Delayed_calls_ignore_the_time_scale_and_other_tweens_follow_it()
    {
        _test.Engine.Time.TimeScale = 4;
        Tweens.After(1, Note("real"));
        Tweens.Progress(2, _ => { }).OnComplete(Note("scaled"));
        // 0.6 seconds at scale 4 are 2.4 scaled seconds, enough for the tween of 2 but not for the
        // unscaled delay of 1.
        _test.Run(0.6);
        Assert.Equal(["scaled"], _events);
        _test.Run(0.5);
        Assert.Equal(["scaled", "real"], _events);
    }

    [Fact]
    public void A_looping_sequence_misses_no_step_that_is_shorter_than_a_frame()
    {
        Tweens.Sequence()
            .Then(Tweens.Progress(0.01f, _ => { }).OnStart(Note("start")).OnComplete(Note("end")))
            .Wait(0.003f)
            .Call(Note("call"))
            .Looping(2)
            .OnComplete(Note("done"));
        // Two rounds take 2 * 0.013 = 0.026 seconds, less than one frame of about 0.033, so whole
        // rounds pass between two frames.
        _test.Step(2);
        Assert.Equal(["start", "end", "call", "start", "end", "call", "done"], _events);
    }

    [Fact]
    public void Jumps_punches_and_swings_reach_their_height_and_end_where_they_should()
    {
        var (jumper, punched) = (_test.Spawn(new GameObject("A")).Transform, _test.Spawn(new GameObject("B").At(3, 0, 0)).Transform);
        var swing = 0f;
        jumper.JumpTo(new Vector3(4, 0, 0), 5, 1);
        // The punch peaks in the middle of each round, at 0.5 and 1.5 seconds. The swing makes
        // four passes of 0.5 seconds and so ends back at 0 after 2.
        punched.Punch(Vector3.UnitY, 1).Looping(2);
        Tweens.Value(0, 1, 0.5f, each => swing = each).BackAndForth(4);

        _test.Run(0.5);
        Assert.Equal(5, jumper.Position.Y, 0.01);
        Assert.Equal(1, punched.Position.Y, 0.01);
        Assert.Equal(1, swing, 0.01);
        _test.Run(1);
        Assert.Equal(1, punched.Position.Y, 0.01);
        _test.Run(1);
        Assert.Equal((new Vector3(4, 0, 0), new Vector3(3, 0, 0), 0f), (jumper.Position, punched.Position, swing));
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_silently_and_a_failing_callback_harms_no_other()
    {
        var box = _test.Spawn(new GameObject("Box"));
        box.Transform.ScaleTo(2, 0.2f).OnComplete(Note("scaled"));
        Tweens.After(0.1f, () => throw new InvalidOperationException("broken"));
        Tweens.After(0.1f, Note("after"));
        // The box goes before a frame has run, so its tween must end with neither a completion
        // note nor an exception; the single one logged is that of the delayed call.
        box.Destroy();
        _test.Run(1);

        Assert.Equal(["after"], _events);
        Assert.Single(_test.Log.TakeExceptions());
    }

    private Action Note(string text) => () => _events.Add(text);
}
