/*
 * Runs the callback once for each attempt, after a wait that doubles until Reset.
 */
using System.Collections;
using Gildfen.Engine.Timing;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Ads.Units;

/// <summary>Calls back after 1, 2, 4 and up to 64 seconds of real time.</summary>
public sealed class RetryTimer(ICoroutineRunner coroutineRunner, Action callback)
{
    private const int MostDoublings = 6;

    private int _retryAttempt;

    /// <summary>
    /// The count is raised after use: 0, 1 and 2 give waits of 1, 2 and 4 seconds, and from 6 on it
    /// stays at 1 &lt;&lt; 6 = 64.
    /// </summary>
    public void NextAttempt() => coroutineRunner.StartCoroutine(CallAfter(1 << Math.Min(MostDoublings, _retryAttempt++)));

    /// <summary>
    /// A wait that is already running still ends in the callback.
    /// </summary>
    public void Reset() => _retryAttempt = 0;

    private IEnumerator CallAfter(int seconds)
    {
        yield return Pause.RealSeconds(seconds);
        callback();
    }
}
