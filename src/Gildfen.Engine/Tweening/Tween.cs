/*
 * Carries a tween from waiting through playing to its end, and leaves the effect of a step to
 * Apply. Advance adds frame time, while PlayTo goes to a given time, which is how a sequence
 * drives its steps and how Kill jumps to the end. Play catches up on loops that were passed,
 * applies the current one and raises the callbacks. Any of these may kill the tween or destroy its
 * target, so the state is checked again between them.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Tweening;

/// <summary>Something that plays out over time, from the next tween pass on. Once it has ended, every call on it does nothing.</summary>
public abstract class Tween
{
    /// <summary>A number of loops.</summary>
    public const int Forever = -1;

    private readonly Tweens _owner;
    private Phase _phase;
    private double _elapsed;
    private long _loop;

    private protected Tween(Tweens owner) => _owner = owner;

    /// <summary>
    /// The order counts, since phases are compared by size. Finishing is still active but keeps
    /// PlayTo from entering again, so a callback in the last step that kills with completion does
    /// not run that step twice.
    /// </summary>
    private enum Phase
    {
        Waiting,
        Playing,
        Finishing,
        Completed,
        Killed,
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => _phase < Phase.Completed && Target is not { IsDestroyed: true };

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsRealTime { get; set; }
    internal GameObject? Target { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : Delay + Loops * LoopDuration;

    private protected abstract double LoopDuration { get; }

    /// <param name="complete">Jumps to the end first and reports the completion, once. An endless tween only stops.</param>
    public void Kill(bool complete = false)
    {
        // Infinite time makes Play treat the tween as over, and it then applies the loop's length
        // instead of the time.
        if (complete && double.IsFinite(TotalDuration))
            PlayTo(double.PositiveInfinity);
        else
            End(Phase.Killed);
    }

    internal void Advance(float seconds) => PlayTo(_elapsed + seconds);

    internal void PlayTo(double elapsed)
    {
        if (Target is { IsDestroyed: true })
            End(Phase.Killed);
        if (_phase >= Phase.Finishing)
            return;
        _elapsed = elapsed;
        if (elapsed < Delay)
            return;
        if (_phase == Phase.Waiting)
        {
            _phase = Phase.Playing;
            Raise(Started);
        }

        // Checked anew because a Started callback may have ended the tween.
        if (_phase == Phase.Playing)
            Play();
    }

    /// <summary>Makes a step of a looping sequence ready for the next round.</summary>
    internal void Rewind()
    {
        // A killed step stays out of later rounds, while a completed one starts over, delay
        // included.
        if (_phase == Phase.Killed)
            return;
        (_phase, _elapsed, _loop) = (Phase.Waiting, 0, 0);
        BeginLoop();
    }

    private protected abstract void Apply(double time, long loop);

    private protected virtual void BeginLoop()
    {
    }

    private void Play()
    {
        var (time, length) = (_elapsed - Delay, LoopDuration);
        var isOver = _elapsed >= TotalDuration;
        if (isOver)
            _phase = Phase.Finishing;

        // With 3 loops of 2 seconds, 3.5 seconds after the delay is loop 1 at 1.5 seconds; if loop
        // 0 was still playing, it is first applied at its full 2 seconds. At 6 seconds the
        // division would give 3, so the last step takes Loops - 1 instead.
        var loop = isOver ? Loops - 1 : length > 0 ? (long)(time / length) : 0;
        for (; _loop < loop && IsActive; _loop++)
        {
            TryApply(length);
            BeginLoop();
        }

        if (IsActive)
            TryApply(isOver ? length : loop == 0 ? time : time - loop * length);
        if (IsActive)
            Raise(Updated);
        if (!isOver)
            return;

        // Read before End, which makes the tween inactive.
        var completes = IsActive;
        End(completes ? Phase.Completed : Phase.Killed);
        if (completes)
            Raise(Completed);
    }

    private void TryApply(double time)
    {
        try
        {
            Apply(time, _loop);
        }
        catch (Exception exception)
        {
            // A failing step is logged and the tween plays on.
            _owner.Log.Exception(exception);
        }
    }

    private void End(Phase phase)
    {
        _phase = phase;
        _owner.Remove(this);
    }

    private void Raise(Action? callback)
    {
        if (callback is not null)
            Guarded.Call(callback, static call => call(), _owner.Log);
    }
}
