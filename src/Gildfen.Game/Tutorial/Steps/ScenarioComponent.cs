namespace Gildfen.Game.Tutorial.Steps;

public interface IScenarioComponent
{
    event Action? OnCompleteEvent;

    void Execute();
}

/// <summary>One step of a scenario. It is executed once and calls <see cref="Complete"/> when it is done.</summary>
public abstract class ScenarioComponent : IScenarioComponent
{
    public event Action? OnCompleteEvent;

    public void Execute() => OnExecute();

    /// <summary>Lets go of what the step listens to, without completing it.</summary>
    public void Dispose() => OnDispose();

    protected abstract void OnExecute();

    /// <summary>Runs before the next step begins.</summary>
    protected virtual void OnComplete()
    {
    }

    /// <summary>Runs after the next step has begun.</summary>
    protected virtual void OnDispose()
    {
    }

    protected void Complete()
    {
        OnComplete();
        OnCompleteEvent?.Invoke();
        OnDispose();
    }
}
