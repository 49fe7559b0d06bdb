namespace Gildfen.Game.Transport.Tasks;

/// <summary>One step of a carrier's trip.</summary>
public abstract class AgentTask : IDisposable
{
    private Func<bool>? _skipCondition;

    public event Action? OnComplete;

    public abstract void Execute();

    public virtual void Break()
    {
    }

    public AgentTask SetSkipCondition(Func<bool> condition)
    {
        _skipCondition = condition;
        return this;
    }

    /// <summary>Adds a listener. Added before the task joins a sequence, it runs before the next task starts.</summary>
    public AgentTask Then(Action hook)
    {
        OnComplete += hook;
        return this;
    }

    /// <summary>Completes the task if it is to be skipped.</summary>
    public bool CheckSkipCondition()
    {
        if (_skipCondition?.Invoke() is not true)
            return false;
        CompleteAndInvoke();
        return true;
    }

    public void Dispose() => OnComplete = null;

    protected virtual void Complete()
    {
    }

    protected void CompleteAndInvoke()
    {
        Complete();
        OnComplete?.Invoke();
    }
}
