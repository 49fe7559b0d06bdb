/*
 * Runs a countdown whose start is saved, so that it outlasts a restart. Enter resumes or begins
 * it, and subclasses act at its start and end.
 */
using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Boosters.States;

/// <summary>A state with a stored countdown, which resumes where it stood.</summary>
public abstract class WaitState(StorageData<Wait> timer, TimeTweenerFactory tweenerFactory, float duration) : IState
{
    public void Enter()
    {
        // A start that lies ahead of the clock, as after the clock was set back, is replaced by
        // the present time.
        if (!timer.Value.Started || tweenerFactory.IsAhead(timer.Value.TimeStart))
            Store(new Time(tweenerFactory.GetCurrentTime()));
        var countdown = tweenerFactory.Create(timer.Value.TimeStart, duration);
        OnTimerStart(countdown.StartTime, duration);
        // The next state is entered first and this timer cleared after; the subclasses here keep
        // their timers under separate keys.
        countdown.AddOnCompleteListener(OnTimerComplete).AddOnCompleteListener(ResetTimer).Run();
    }

    public void Exit()
    {
    }

    public void ResetTimer() => Store(new Time());

    /// <summary>Enters with the full time ahead, whatever start was stored.</summary>
    public void EnterAfresh()
    {
        ResetTimer();
        Enter();
    }

    protected abstract void OnTimerComplete();

    protected abstract void OnTimerStart(Time startTime, float duration);

    private void Store(Time start)
    {
        timer.Value.SetTimeStart(start);
        timer.Save();
    }
}
