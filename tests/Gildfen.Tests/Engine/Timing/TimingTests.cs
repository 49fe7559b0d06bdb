/*
 * Checks how the engine counts time and spreads input over frames. The expected frame numbers rest
 * on TestEngine running 30 frames to a second of unscaled time.
 */
using System.Collections;
using Gildfen.Engine.Timing;

namespace Gildfen.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_game_time_waits_follow_the_time_scale()
    {
        var ended = new Dictionary<string, long>();
        _game.Engine.Time.TimeScale = 2;
        _game.Engine.Routines.Start(After(Pause.Seconds(1), "game"));
        _game.Engine.Routines.Start(After(Pause.RealSeconds(1), "real"));
        _game.Engine.Invoke(async () =>
        {
            // 0.99 seconds are 29.7 frames, so the delay ends on frame 30. The clock ignores the
            // time scale, whereas a game second at scale 2 is over after 15 frames.
            await Task.Delay(TimeSpan.FromSeconds(0.99), _game.Engine.Clock);
            ended["delay"] = _game.Engine.Time.FrameCount;
        });
        _game.Run(2);

        Assert.Equal((15, 30, 30), (ended["game"], ended["real"], ended["delay"]));

        IEnumerator After(Pause pause, string name)
        {
            // The pause sits in a nested enumerator, so the wait happens only if the runner works
            // through the inner one before it resumes this routine.
            yield return new[] { pause }.GetEnumerator();
            ended[name] = _game.Engine.Time.FrameCount;
        }
    }

    [Fact]
    public void A_stalled_frame_counts_a_quarter_of_a_second()
    {
        _game.Engine.Step(30);

        Assert.Equal(0.25, _game.Engine.Time.GameTime);
    }

    [Fact]
    public void A_click_between_two_frames_is_seen_as_a_press_and_then_a_release()
    {
        var input = _game.Engine.Input;
        input.ReportMove(new Vector2(5, 6));
        input.ReportButton(isDown: true);
        input.ReportButton(isDown: false);
        // Reports are spread over frames in their order: this move lies behind the release, so the
        // pointer is still at (5, 6) in the second frame.
        input.ReportMove(new Vector2(90, 90));

        _game.Step();
        Assert.Equal(new Vector2(5, 6), Assert.Single(input.Touches).Position);
        _game.Step();
        Assert.Equal((true, new Vector2(5, 6)), (input.WasReleased, input.PointerPosition));
    }
}
