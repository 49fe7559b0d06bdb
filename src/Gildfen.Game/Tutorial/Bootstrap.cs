using Gildfen.Game.Offline;
using Gildfen.Game.Startup;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Tutorial;

/// <summary>Starts the scenarios once the pay for the time away has been collected, or at once when there is none.</summary>
public sealed class Bootstrap : IBootstraper
{
    public Bootstrap(ScenarioLibrary scenarioLibrary, ICoroutineRunner coroutineRunner, OfflineContext offlineContext)
    {
        ScriptRunner = new ScriptRunner(scenarioLibrary.GetScenarios(), coroutineRunner);
        offlineContext.OfflineService.OnCloseOfflineWindow += Run;
    }

    public event Action? OnComplete;

    public ScriptRunner ScriptRunner { get; }

    public void Run()
    {
        ScriptRunner.Run();
        OnComplete?.Invoke();
    }
}
