using Gildfen.Game.Tutorial.Steps;

namespace Gildfen.Game.Tutorial.Scenarios;

public sealed class ScenarioCollection : List<ScenarioComponent>
{
    public void Enqueue(ScenarioComponent component) => Add(component);

    public ScenarioComponent Peek() => this[0];

    /// <summary>The first step that matches, or the very first when none does.</summary>
    public ScenarioComponent Peek(Predicate<ScenarioComponent> predicate) => Find(predicate) ?? Peek();

    public ScenarioComponent Dequeue()
    {
        var first = Peek();
        RemoveAt(0);
        return first;
    }
}

/// <summary>Runs one scenario's steps. Steps that end at once follow each other within the same call.</summary>
public sealed class ScenarioRunner(ScenarioCollection queue, ComponentFactory componentFactory) : IRunner
{
    public event Action? OnComplete;

    public ScenarioComponent? CurrentComponent { get; private set; }

    public void Run()
    {
        componentFactory.Backup();
        Execute();
    }

    private void Execute()
    {
        if (queue.Count == 0)
        {
            OnComplete?.Invoke();
            return;
        }

        CurrentComponent = queue.Dequeue();
        CurrentComponent.OnCompleteEvent += Next;
        CurrentComponent.Execute();
    }

    private void Next()
    {
        CurrentComponent!.OnCompleteEvent -= Next;
        Execute();
    }
}
