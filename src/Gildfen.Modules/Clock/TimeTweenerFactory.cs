using Gildfen.Engine.Tweening;

namespace Gildfen.Modules.Clock;

/// <summary>Makes countdowns. They do not run until told to.</summary>
public sealed class TimeTweenerFactory(ITimeService timeService, Tweens tweens)
{
    public TimeTweener Create(Time startTime, float duration) => new(timeService, tweens, startTime, duration);

    public TimeTweener CreateFromNow(float duration) => Create(new Time(GetCurrentTime()), duration);

    public DateTime GetCurrentTime() => timeService.TimeStorageData.ReadDateTime(TimeData.CurrentTimeName);
}
