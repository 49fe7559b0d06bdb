/*
 * Keeps accepted orders in line, first in, first out, until they are started. Each operation
 * changes the line before it raises its event, so listeners read the new Count and Queue.
 */
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Orders.Running;

/// <summary>Accepted orders that have not been started yet.</summary>
public sealed class OrderQueue
{
    private readonly LQueue<IOrder> _queue = [];

    public event Action<IOrder>? OrderEnqueued;

    public event Action<IOrder>? OrderDequeued;

    public event Action? OnQueueChange;

    public int Count => _queue.Count;

    /// <summary>A copy.</summary>
    public IReadOnlyList<IOrder> Queue => [.. _queue];

    public void Enqueue(IOrder order)
    {
        _queue.Enqueue(order);
        OrderEnqueued?.Invoke(order);
    }

    /// <summary>
    /// Listeners hear of the order before the caller receives it.
    /// </summary>
    public IOrder Dequeue()
    {
        var head = _queue.Dequeue();
        OrderDequeued?.Invoke(head);
        return head;
    }

    /// <summary>Takes the order out and rejects it.</summary>
    public void Remove(IOrder order)
    {
        // Taken out before the rejection, so that whoever hears OnRemove no longer finds it in
        // line. This way out raises OnQueueChange and not OrderDequeued, which is kept for orders
        // taken from the head.
        _queue.Remove(order);
        order.RejectAll();
        OnQueueChange?.Invoke();
    }
}
