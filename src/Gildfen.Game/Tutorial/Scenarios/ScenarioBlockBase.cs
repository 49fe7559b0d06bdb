namespace Gildfen.Game.Tutorial.Scenarios;

public abstract class ScenarioBlockBase(ScenarioLibrary scenarioLibrary, ScenarioFactory scenarioFactory)
{
    public const string KeyPrefix = "scenario/";

    public void Initialize() => CreateScenarios();

    protected abstract void CreateScenarios();

    /// <summary>A scenario at the end of the library, still without steps.</summary>
    protected Scenario NewScenario(string name)
    {
        var scenario = scenarioFactory.Create(KeyPrefix + name);
        AppendScenario(scenario);
        return scenario;
    }

    protected void AppendScenario(Scenario scenario) => scenarioLibrary.Append(scenario);

    protected bool IsPast(string name) =>
        scenarioLibrary.GetScenarios().Exists(each => each.CanBeSkipped && each.GetKey() == KeyPrefix + name);

    /// <summary>Not stored, though a later scenario is: its turn has come and gone without it.</summary>
    protected bool IsLeftBehind(Scenario scenario)
    {
        var scenarios = scenarioLibrary.GetScenarios();
        return !scenario.CanBeSkipped && scenarios.IndexOf(scenario) < scenarios.FindLastIndex(each => each.CanBeSkipped);
    }

    /// <summary>
    /// Scenarios take their turns in order, so all before a stored one have had theirs. Without this, a damaged record would
    /// bring an early one back to a yard in which it cannot be finished.
    /// </summary>
    /// <param name="kept">One that is to have its turn all the same.</param>
    protected void DropScenariosLeftBehind(Scenario? kept = null)
    {
        var scenarios = scenarioLibrary.GetScenarios();
        foreach (var scenario in scenarios.Take(scenarios.FindLastIndex(each => each.CanBeSkipped)))
        {
            if (scenario != kept)
                scenario.Restore(scenario.Backup());
        }
    }
}
