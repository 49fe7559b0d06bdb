/*
 * Builds scenario steps through the creator and puts them into a queue. The plain factory appends,
 * while the inserting one fills the queue from the front, ahead of the steps still waiting. Each
 * call returns the factory itself, which is what lets calls chain.
 */
using Gildfen.Game.Tutorial.Steps;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Tutorial.Scenarios;

/// <summary>Adds steps to a scenario, in chained calls.</summary>
public interface IComponentFactory
{
    IComponentFactory Create<T>(params object[] args)
        where T : ScenarioComponent;

    /// <summary>A checkpoint: once it has run, later launches count the whole scenario as done.</summary>
    IComponentFactory Backup();
}

public class ComponentFactory(ScenarioCollection components, ICreator creator, CaretakerScenario caretakerScenario) : IComponentFactory
{
    protected ScenarioCollection Components { get; } = components;

    public IComponentFactory Create<T>(params object[] args)
        where T : ScenarioComponent
    {
        Add(creator.Instantiate<T>(args));
        return this;
    }

    public IComponentFactory Backup() => Create<BackupScenarioComponent>(caretakerScenario);

    protected virtual void Add(ScenarioComponent component) => Components.Enqueue(component);
}

public sealed class ComponentFactoryInsertToStart(ScenarioCollection components, ICreator creator, CaretakerScenario caretakerScenario)
    : ComponentFactory(components, creator, caretakerScenario)
{
    private int _position;

    /// <summary>
    /// Needed before each new batch, because the position does not move back when the runner takes
    /// steps off the queue.
    /// </summary>
    public void MovePointerToStart() => _position = 0;

    /// <summary>
    /// Three steps added after a reset land at 0, 1 and 2 and so run in the order written.
    /// </summary>
    protected override void Add(ScenarioComponent component) => Components.Insert(_position++, component);
}
