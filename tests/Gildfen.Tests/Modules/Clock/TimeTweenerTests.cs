using Gildfen.Modules.Clock;

namespace Gildfen.Tests.Modules.Clock;

public sealed class TimeTweenerTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly List<TimeTweenerData> _updates = [];
    private readonly TimeTweenerFactory _factory;
    private int _completions;

    public TimeTweenerTests()
    {
        _test.InstallStorage();
        _factory = _test.InstallClock();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_countdown_whose_time_is_up_completes_inside_Run_and_never_again()
    {
        var countdown = Run(startedSecondsAgo: 40);
        Assert.Equal((1, true), (_completions, countdown.IsCompleted()));

        countdown.Kill(complete: true);
        Assert.Equal([new TimeTweenerData(0, 30)], _updates);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_resumed_countdown_keeps_the_pace_of_the_frames_when_the_clock_is_set_back()
    {
        var countdown = Run(startedSecondsAgo: 10);
        _test.Clock.Advance(TimeSpan.FromHours(-1));

        _test.Run(5);
        Assert.Equal(15, countdown.TweenerData.LeftTime, 0.001);
        _test.Run(14.9);
        Assert.Equal(0, _completions);
        _test.Run(1);
        Assert.Equal((1, new TimeTweenerData(0, 30), false), (_completions, _updates[^1], countdown.IsCompleted()));
    }

    [Fact]
    public void A_countdown_restored_after_the_clock_was_set_back_runs_its_full_length_and_no_longer()
    {
        var countdown = Run(startedSecondsAgo: -3600);
        Assert.False(countdown.IsCompleted());

        _test.Run(0.1);
        Assert.InRange(countdown.TweenerData.LeftTime, 29.8, 30);
        _test.Run(29.7);
        Assert.Equal(0, _completions);
        _test.Run(0.3);
        Assert.Equal((1, new TimeTweenerData(0, 30)), (_completions, _updates[^1]));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_killed_countdown_completes_once_if_asked_and_then_is_silent(bool complete, int reports)
    {
        var countdown = Run(startedSecondsAgo: 0);
        countdown.Kill(complete);
        countdown.Kill(complete: true);
        _test.Run(31);

        Assert.Equal(reports, _completions);
        Assert.Equal(Enumerable.Repeat(new TimeTweenerData(0, 30), reports), _updates);
    }

    [Fact]
    public void Skipping_moves_the_shared_start_and_the_end()
    {
        var countdown = Run(startedSecondsAgo: 0);
        DateTime? saved = null;
        countdown.SkipTime(28, () => saved = countdown.StartTime.ToDateTime());
        Assert.Equal(_factory.GetCurrentTime().AddSeconds(-28), saved);

        _test.RunUntil(() => _completions == 1, withinSeconds: 2.1);
        _test.Run(31);
        Assert.Equal(1, _completions);
    }

    private TimeTweener Run(double startedSecondsAgo)
    {
        var countdown = _factory.Create(new Time(_factory.GetCurrentTime().AddSeconds(-startedSecondsAgo)), 30);
        countdown.AddOnUpdateListener(_updates.Add).AddOnCompleteListener(() => _completions++).Run();
        return countdown;
    }
}
