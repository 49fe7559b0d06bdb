/*
 * Keeps values in queues, one per integer priority, sorted so that the highest priority lies at
 * the end. The lookups hand out the live queue, so taking a value from it also lowers Count, which
 * is summed afresh on each read. Clear disposes whatever is still queued.
 */
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Transport.Transfers;

/// <summary>A queue for each priority. An emptied queue stays until <see cref="Clear"/>.</summary>
public sealed class PrioritizeCollection<TValue>
    where TValue : IDisposable
{
    private readonly SortedList<int, LQueue<TValue>> _queues = [];

    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _queues.Count; i++)
                count += _queues.GetValueAtIndex(i).Count;
            return count;
        }
    }

    public void Add(TValue value, int priority)
    {
        if (!_queues.TryGetValue(priority, out var queue))
            _queues[priority] = queue = [];
        queue.Enqueue(value);
    }

    /// <summary>
    /// Gives an empty queue for a priority that has been drained, but throws KeyNotFoundException
    /// for one not added since the last Clear.
    /// </summary>
    public LQueue<TValue> GetCollectionByPriority(int priority) => _queues[priority];

    /// <summary>The queue of the highest priority that holds anything.</summary>
    public LQueue<TValue> GetPriorityCollection()
    {
        for (var i = _queues.Count - 1; i >= 0; i--)
        {
            if (_queues.GetValueAtIndex(i) is { Count: > 0 } queue)
                return queue;
        }

        throw new InvalidOperationException("Пустая коллекция");
    }

    public void Clear()
    {
        foreach (var queue in _queues.Values)
        {
            while (queue.Count > 0)
                queue.Dequeue().Dispose();
        }

        _queues.Clear();
    }
}
