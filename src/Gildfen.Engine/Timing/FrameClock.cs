/*
 * Takes the date and time zone from the device, but measures elapsed time by FrameTime.RealTime,
 * which moves only when a frame advances. CreateTimer enters timers in a list that FireDueTimers
 * walks, running the callbacks that are due within that call. Since a frame counts for at most
 * 0.25 seconds, timers fall behind the device's clock after a longer one.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;

namespace Gildfen.Engine.Timing;

/// <summary>The device's date and time, with timers that count the frames' real time and fire on the main thread.</summary>
public sealed class FrameClock(TimeProvider device, FrameTime time, ILog log) : TimeProvider
{
    private readonly LiveList<FrameTimer> _timers = new();

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => device.GetUtcNow();

    /// <summary>
    /// Seconds become ticks to match TimestampFrequency: 1.5 seconds give 15,000,000.
    /// </summary>
    public override long GetTimestamp() => (long)(time.RealTime * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(time, callback, state);
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    internal void FireDueTimers()
    {
        // A timer created by a callback waits for the next call, as LiveList does not visit what
        // is added during a walk.
        foreach (var timer in _timers)
        {
            try
            {
                timer.FireIfDue();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }

            // Dispose only sets a flag, so the timer leaves the list here, which LiveList allows
            // during a walk.
            if (timer.IsDisposed)
                _timers.Remove(timer);
        }
    }

    private sealed class FrameTimer(FrameTime time, TimerCallback callback, object? state) : ITimer
    {
        private double _dueAt;
        private TimeSpan _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, means that the timer does not
            // fire until it is changed again.
            _dueAt = dueTime < TimeSpan.Zero ? double.PositiveInfinity : time.RealTime + dueTime.TotalSeconds;
            _period = period;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || time.RealTime < _dueAt)
                return;
            // Set before the callback, so that a Change made inside it stands. The period is added
            // to the due time, not to the present: due at 2.0 with a period of 0.5 and fired at
            // 2.1, it is next due at 2.5. Without a positive period it fires once.
            _dueAt = _period > TimeSpan.Zero ? _dueAt + _period.TotalSeconds : double.PositiveInfinity;
            callback(state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
