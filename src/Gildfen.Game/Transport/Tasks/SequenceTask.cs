/*
 * Chains tasks by hanging Execute on each one's completion: the first call comes from outside and
 * the later ones from the tasks, until the queue is empty.
 */
namespace Gildfen.Game.Transport.Tasks;

/// <summary>A trip: each task starts when the one before it completes.</summary>
public sealed class SequenceTask : IDisposable
{
    private readonly Queue<AgentTask> _tasks = new();
    private AgentTask? _current;
    private bool _isBroken;

    public event Action? OnComplete;

    public bool IsCompleted { get; private set; }

    public SequenceTask Append(AgentTask task)
    {
        task.OnComplete += Execute;
        _tasks.Enqueue(task);
        return this;
    }

    public void Execute()
    {
        if (_isBroken)
            return;
        if (_tasks.TryDequeue(out var next))
        {
            _current = next;
            // A skipped task completes inside the check, which has by then called Execute again
            // for the next one.
            if (!next.CheckSkipCondition())
                next.Execute();
            return;
        }

        IsCompleted = true;
        OnComplete?.Invoke();
        Dispose();
    }

    public void Break()
    {
        // Set first, so that a completion raised while the current task breaks, or later, starts
        // nothing.
        _isBroken = true;
        IsCompleted = false;
        Dispose();
        _current?.Break();
    }

    public void Dispose()
    {
        OnComplete = null;
        while (_tasks.TryDequeue(out var task))
            task.Dispose();
    }
}
