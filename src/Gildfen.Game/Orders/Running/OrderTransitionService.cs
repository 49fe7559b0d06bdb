/*
 * Listens to each slot of a container and puts an order into the run queue the first time it is
 * accepted.
 */
using Gildfen.Game.Orders.Slots;

namespace Gildfen.Game.Orders.Running;

/// <summary>Queues each order of a container once, when it is accepted.</summary>
public sealed class OrderTransitionService
{
    private readonly OrderQueue _queue;

    public OrderTransitionService(OrderQueue queue, IOrderContainer container)
    {
        _queue = queue;
        foreach (var slot in container.Slots)
            slot.OnAdd += OnAddOrder;
    }

    private void OnAddOrder(IOrder order)
    {
        order.OnRemove += OnRemove;
        order.OnAccept += OnAccept;
    }

    private void OnAccept(IOrder order)
    {
        order.OnAccept -= OnAccept;
        _queue.Enqueue(order);
    }

    /// <summary>
    /// Also covers an order removed while still on offer. After acceptance the first line does
    /// nothing, since that handler is already gone.
    /// </summary>
    private void OnRemove(IOrder order)
    {
        order.OnAccept -= OnAccept;
        order.OnRemove -= OnRemove;
    }
}
