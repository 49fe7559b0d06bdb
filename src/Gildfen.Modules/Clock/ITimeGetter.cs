using System.Collections;

namespace Gildfen.Modules.Clock;

public interface ITimeGetter
{
    /// <summary>A routine that finds the UTC time.</summary>
    IEnumerator GetCurrentTime(Action<DateTime> callback, Action? onError);
}
