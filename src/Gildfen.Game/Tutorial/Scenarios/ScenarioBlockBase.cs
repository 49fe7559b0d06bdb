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

    /// <summary>
    /// Scenarios take their turns in order, so all before a stored one have had theirs. Without this, a damaged record would
    /// bring an early one back to a yard in which it cannot be finished.
    /// </summary>
    protected void DropScenariosLeftBehind()
    {
        var scenarios = scenarioLibrary.GetScenarios();
        foreach (var scenario in scenarios.Take(scenarios.FindLastIndex(each => each.CanBeSkipped)))
            scenario.Restore(scenario.Backup());
    }
}
