/*
 * Runs animators and clip players in a test engine and checks the poses they write and the states
 * they pass through. The clips write their progress, from 0 to 1, into _pose. A Reporter notes
 * that pose in _heard whenever its state is entered or left, so a test sees the order of the calls
 * as well as their timing.
 */
using Gildfen.Engine.Animation;

namespace Gildfen.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly List<string> _heard = [];
    private float _pose;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_and_a_clip_is_left_on_its_last_pose()
    {
        var truck = _test.Spawn(new Animator(
            new AnimatorState("Empty").On("Load", "In"),
            new AnimatorState("In", 1, t => _pose = t).With(new Reporter(this)).Then("Parked"),
            new AnimatorState("Parked").On("Out", "Empty")));
        truck.SetTrigger("Load");
        _test.Run(0.5);
        // In has no transition for Load, so this trigger stays set. Once Out has led back to
        // Empty, it is used there and the truck ends in In again.
        truck.SetTrigger("Load");
        _test.Run(1);
        Assert.Equal("Parked", truck.State.Name);
        // The exit reads a pose of 1, so the last pose is written before the state is left.
        Assert.Equal(["enter at 0", "exit at 1"], _heard);

        truck.SetTrigger("Out");
        _test.Step(3);
        Assert.Equal("In", truck.State.Name);
    }

    [Fact]
    public void Play_starts_at_the_given_time_at_the_speed_of_a_parameter_and_seeks_without_leaving()
    {
        var machine = _test.Spawn(new Animator(
            new AnimatorState("Idle"),
            new AnimatorState("Process", Clip.Loop(2, t => _pose = t)).SpeedFrom("Speed").With(new Reporter(this))));
        machine.SetFloat("Speed", 0.5f);
        machine.Play("Process", 0.9f);
        _test.Step();
        _test.Run(1);
        // At half speed one second covers 0.5 of the clip's 2 seconds, a quarter of it: 0.9 + 0.25
        // wraps round to 0.15.
        Assert.Equal(0.15, _pose, 0.001);

        // Playing the state that is already running only moves its time, so _heard keeps its
        // single entry. The step shows the new time without adding to it.
        machine.Play("Process", 0.5f);
        _test.Step();
        machine.Enabled = false;
        _test.Run(1);
        Assert.Equal(0.5f, _pose);
        Assert.Single(_heard);
    }

    [Fact]
    public void A_graph_that_names_a_missing_state_is_refused() =>
        Assert.Throws<KeyNotFoundException>(() => new Animator(new AnimatorState("Idle").Then("Gone")));

    [Fact]
    public void A_clip_player_runs_its_clip_once_each_time_it_is_asked()
    {
        var player = _test.Spawn(new ClipPlayer(new Clip(1, t => _pose = t)) { PlaysOnEnable = true });
        _test.Run(2);
        Assert.Equal((1f, false), (_pose, player.IsPlaying));
        player.Play();
        _test.Run(0.5);
        Assert.Equal(0.5, _pose, 0.001);
    }

    private sealed class Reporter(AnimatorTests owner) : IStateBehaviour
    {
        public void OnStateEnter() => owner._heard.Add($"enter at {owner._pose}");

        public void OnStateExit() => owner._heard.Add($"exit at {owner._pose}");
    }
}
