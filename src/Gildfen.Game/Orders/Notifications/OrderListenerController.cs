/*
 * Turns the events of an order slot into two yes-or-no signals. Every change ends in Report, which
 * raises both, so turning one on also turns the other off. Handlers should be attached before
 * Initialize, which reports the present state at once.
 */
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;

namespace Gildfen.Game.Orders.Notifications;

/// <summary>Reports whether the slot's order is on offer, and whether it is completed.</summary>
public sealed class OrderListenerController(OrderSlot slot) : IDisposable
{
    public event Action<bool>? OnCompleteOrder;

    public event Action<bool>? OnCreateNewOrder;

    public void Initialize()
    {
        if (slot.CurrentOrder is { } order)
            CheckAndSubscribe(order);
        else
            Report(null);
        slot.OnAdd += CheckAndSubscribe;
        slot.OnRemove += OnRemove;
    }

    public void Dispose()
    {
        slot.OnAdd -= CheckAndSubscribe;
        slot.OnRemove -= OnRemove;
    }

    private void CheckAndSubscribe(IOrder order)
    {
        // Reported once on arrival, since a new order has raised neither of the events below.
        OnChangeStatus(order);
        order.OnComplete += OnChangeStatus;
        order.OnAccept += OnChangeStatus;
    }

    private void OnChangeStatus(IOrder order) => Report(order.Status);

    private void OnRemove(IOrder order) => Report(null);

    /// <summary>
    /// None gives false and true, Completed true and false, Accepted twice false. Null stands for
    /// an empty slot and equals no status, so both are false.
    /// </summary>
    private void Report(OrderStatus? status)
    {
        OnCompleteOrder?.Invoke(status == OrderStatus.Completed);
        OnCreateNewOrder?.Invoke(status == OrderStatus.None);
    }
}
