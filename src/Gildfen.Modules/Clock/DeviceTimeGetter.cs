using System.Collections;

namespace Gildfen.Modules.Clock;

/// <summary>Answers in the routine's first step and never fails.</summary>
public sealed class DeviceTimeGetter(TimeProvider clock) : ITimeGetter
{
    public IEnumerator GetCurrentTime(Action<DateTime> callback, Action? onError)
    {
        callback(clock.GetUtcNow().UtcDateTime);
        yield break;
    }
}
