using Gildfen.Engine.Tweening;
using Gildfen.Modules.Reactive;

namespace Gildfen.Modules.Clock;

/// <summary>
/// A countdown that can be resumed from its stored start. The game clock decides where it resumes; from there it moves with
/// the frames, whatever the clock does.
/// </summary>
public sealed class TimeTweener
{
    private readonly ITimeService _timeService;
    private readonly Tweens _tweens;
    private readonly double _total;
    private DateTime _startTime;
    private Tween? _tween;
    private bool _hasEnded;

    public TimeTweener(ITimeService timeService, Tweens tweens, Time startTime, double duration)
    {
        _timeService = timeService;
        _tweens = tweens;
        StartTime = startTime;
        _startTime = startTime.ToDateTime();
        _total = ToWholeMilliseconds(duration);
        TweenerData = new TimeTweenerData(duration, 0);
    }

    public event Action? OnComplete;
    public event Action<TimeTweenerData>? OnUpdate;

    /// <summary>The very object that the countdown was made from, which its owner may have put in a record.</summary>
    public Time StartTime { get; }

    public TimeTweenerData TweenerData { get; private set; }

    public TimeTweener AddOnUpdateListener(Action<TimeTweenerData> listener)
    {
        OnUpdate += listener;
        return this;
    }

    public TimeTweener AddOnCompleteListener(Action listener)
    {
        OnComplete += listener;
        return this;
    }

    /// <summary>
    /// Subscribe first: a countdown whose time is up completes inside this call. One whose start lies ahead of the game
    /// clock, as after the device's clock was set back, runs its full length from now and no longer.
    /// </summary>
    public void Run()
    {
        _tween?.Kill();
        _hasEnded = false;
        var remaining = _total - Math.Max(GetOfflineTime(), 0);
        if (remaining <= 0)
            Finish();
        else
            _tween = _tweens.Progress((float)remaining, t => Report(remaining * (1 - t))).WithEase(Ease.Linear).OnComplete(Complete);
    }

    /// <summary>Stops the countdown and drops its listeners.</summary>
    /// <param name="complete">Jumps to the end first, unless the completion has been reported already.</param>
    public void Kill(bool complete = false)
    {
        _tween?.Kill();
        if (complete && !_hasEnded)
            Finish();
        Listeners.ClearListeners(ref OnComplete);
        Listeners.ClearListeners(ref OnUpdate);
    }

    /// <summary>Moves the start earlier and runs on from there.</summary>
    /// <param name="callback">Called once <see cref="StartTime"/> holds the new start, so that it can be saved.</param>
    public void SkipTime(double seconds, Action? callback)
    {
        _startTime = _startTime.AddSeconds(-seconds);
        StartTime.SetNewDataTime(_startTime);
        callback?.Invoke();
        Run();
    }

    /// <summary>Whether the game clock has passed the end.</summary>
    public bool IsCompleted() => ToWholeMilliseconds(GetOfflineTime()) >= _total;

    /// <summary>The game clock's seconds since the start; negative while it is before the start.</summary>
    public double GetOfflineTime() => (GetCurrentTime() - _startTime).TotalSeconds;

    public DateTime GetCurrentTime() => _timeService.TimeStorageData.ReadDateTime(TimeData.CurrentTimeName);

    private static double ToWholeMilliseconds(double seconds) => Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) / 1000;

    private void Report(double leftTime)
    {
        TweenerData = new TimeTweenerData(leftTime, _total - leftTime);
        OnUpdate?.Invoke(TweenerData);
    }

    private void Finish()
    {
        _hasEnded = true;
        Report(0);
        OnComplete?.Invoke();
    }

    private void Complete()
    {
        _hasEnded = true;
        OnComplete?.Invoke();
    }
}
