using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Transport.Transfers;

/// <summary>The waiting orders of one transport system, shared by all its carriers.</summary>
public sealed class TransferOrderContainer
{
    private readonly PrioritizeCollection<ITransferOrder> _orders = new();
    private DestinationTrigger? _currentDestinationTriggerFrom;
    private DestinationTrigger? _currentDestinationTriggerTo;

    public event Action? OnClear;

    public int Count => _orders.Count;
    public LQueue<ITransferOrder> CurrentQueue => _orders.GetPriorityCollection();

    public void AddItem(ITransferOrder order) => _orders.Add(order, order.Priority);

    /// <summary>
    /// Like orders of the highest priority, for another target than last time or else from another source, so that carriers
    /// spread out. Null when nothing waits.
    /// </summary>
    public List<ITransferOrder>? Dequeue(int capacity)
    {
        if (Count == 0)
            return null;
        var queue = CurrentQueue;
        var candidate = queue.FirstOrDefault(order => order.DestinationTo.Trigger != _currentDestinationTriggerTo)
            ?? queue.FirstOrDefault(order => order.DestinationFrom.Trigger != _currentDestinationTriggerFrom)
            ?? queue.Peek();
        _currentDestinationTriggerFrom = candidate.DestinationFrom.Trigger;
        _currentDestinationTriggerTo = candidate.DestinationTo.Trigger;
        return TakeLike(candidate, queue, capacity);
    }

    /// <summary>Orders that can join one already under way. Null when nothing waits.</summary>
    public List<ITransferOrder>? DequeueByOrder(ITransferOrder order, int capacity) =>
        Count == 0 ? null : TakeLike(order, _orders.GetCollectionByPriority(order.Priority), capacity);

    public void Clear()
    {
        _orders.Clear();
        OnClear?.Invoke();
    }

    private static List<ITransferOrder> TakeLike(ITransferOrder sample, LQueue<ITransferOrder> queue, int capacity)
    {
        List<ITransferOrder> batch = [.. queue.Where(sample.Equals).Take(capacity)];
        foreach (var order in batch)
            queue.Remove(order);
        return batch;
    }
}
