using Gildfen.Engine.Injection;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Tutorial.Scenarios;

/// <summary>The scenarios that have not had their turn yet, in the tutorial's order.</summary>
public sealed class ScenarioLibrary
{
    private readonly LQueue<Scenario> _scenarios = new();

    public void Append(Scenario scenario) => _scenarios.Enqueue(scenario);

    public void Dequeue() => _scenarios.Dequeue();

    public LQueue<Scenario> GetScenarios() => _scenarios;

    // The queue itself refuses to be jumped.
    public void InsertToFirst(Scenario scenario) => ((List<Scenario>)_scenarios).Insert(0, scenario);
}

/// <summary>Looks the library up late, because there is none while the tutorial is off.</summary>
public sealed class ForceInserterScenario(Container container)
{
    public void InsertToFirst(Scenario scenario) => container.Resolve<ScenarioLibrary>().InsertToFirst(scenario);
}
