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
        scenarioLibrary.Append(scenario);
        return scenario;
    }
}
