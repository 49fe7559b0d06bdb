using Gildfen.Engine.Tweening;

namespace Gildfen.Modules.Clock;

/// <summary>Makes countdowns. They do not run until told to.</summary>
public sealed class TimeTweenerFactory(ITimeService timeService, Tweens tweens)
{
    public TimeTweener Create(Time startTime, float duration) => new(timeService, tweens, startTime, duration);

    public TimeTweener CreateFromNow(float duration) => Create(new Time(GetCurrentTime()), duration);

    public DateTime GetCurrentTime() => timeService.TimeStorageData.ReadDateTime(TimeData.CurrentTimeName);

    /// <summary>
    /// Whether a stored start lies ahead of the game clock, as after the device's clock was set back. Its owner stores now in
    /// its place, or every start would run the countdown's whole length again until the clock caught up.
    /// </summary>
    public bool IsAhead(Time start) => !start.IsNull && start.ToDateTime() > GetCurrentTime();
}
