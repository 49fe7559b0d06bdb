using System.Collections;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Tutorial.Scenarios;

/// <summary>Looks at one scenario a frame and runs, drops or parks it. A parked scenario holds back all those behind it.</summary>
public sealed class ScriptRunner(LQueue<Scenario> scenariosMainThread, ICoroutineRunner coroutineRunner)
{
    private readonly LQueue<Scenario> _scenariosSecondaryThread = new();

    public Scenario? Running { get; private set; }

    /// <summary>No scenario is waiting for its turn, though one may still be running.</summary>
    public bool IsCompleted => scenariosMainThread.Count == 0 && _scenariosSecondaryThread.Count == 0;

    public void Run() => coroutineRunner.StartCoroutine(ThreadDispatching());

    private IEnumerator ThreadDispatching()
    {
        while (true)
        {
            var scenario = GetScenario();
            yield return null;
            if (scenario is null or { IsForceSkip: true } or { CanBeSkipped: true })
                continue;
            if (!scenario.Available)
            {
                _scenariosSecondaryThread.Enqueue(scenario);
                continue;
            }

            Running = scenario;
            scenario.Run();
            while (!scenario.IsCompleted)
                yield return null;
            Running = null;
        }
    }

    private Scenario? GetScenario()
    {
        if (_scenariosSecondaryThread.Count == 0)
            return scenariosMainThread.Count == 0 ? null : scenariosMainThread.Dequeue();
        var ready = _scenariosSecondaryThread.Find(static scenario => scenario.Available);
        if (ready is not null)
            _scenariosSecondaryThread.Remove(ready);
        return ready;
    }
}
