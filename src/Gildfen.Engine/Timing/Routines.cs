/*
 * Runs iterators as routines: Start and Update both go through Run, which logs an exception and
 * stops the routine that threw it, so the pass goes on to the next one.
 */
using System.Collections;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;

namespace Gildfen.Engine.Timing;

public sealed class Routines(FrameTime time, ILog log)
{
    private readonly LiveList<Routine> _running = new();

    /// <summary>Runs the iterator to its first wait now, and the rest on later frames. An exception ends it.</summary>
    public Routine Start(IEnumerator steps)
    {
        var routine = new Routine(steps, time);
        Run(routine, isFirstStep: true);
        // A routine that ended or threw in its first step is not listed at all.
        if (routine.IsRunning)
            _running.Add(routine);
        return routine;
    }

    internal void Update()
    {
        foreach (var routine in _running)
        {
            if (routine.IsRunning)
                Run(routine, isFirstStep: false);
            // Asked after Run, so that this pass also drops a routine that has just ended.
            if (!routine.IsRunning)
                _running.Remove(routine);
        }
    }

    private void Run(Routine routine, bool isFirstStep)
    {
        try
        {
            if (isFirstStep || routine.IsDue)
                routine.Resume();
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Exception(exception);
        }
    }
}
