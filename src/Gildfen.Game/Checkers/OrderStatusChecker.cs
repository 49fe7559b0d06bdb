/*
 * Follows whichever order sits in one slot and compares its status with the wanted one. OnAdd and
 * OnRemove move the StatusChanged subscription from order to order, and a removal makes the
 * checker unavailable.
 */
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>The slot holds an order with this status.</summary>
public sealed class OrderStatusChecker : UnitLogic
{
    private readonly OrderSlot _slot;
    private readonly OrderStatus _status;

    public OrderStatusChecker(OrderSlot slot, OrderStatus status)
    {
        _slot = slot;
        _status = status;
        slot.OnAdd += Follow;
        slot.OnRemove += Drop;
        // An order that is already in the slot is followed by hand, without waiting for OnAdd.
        if (slot.CurrentOrder is { } order)
            Follow(order);
    }

    public override void Dispose()
    {
        base.Dispose();
        _slot.OnAdd -= Follow;
        _slot.OnRemove -= Drop;
        // Does nothing when the slot is empty.
        _slot.CurrentOrder?.OrderData.StatusChanged -= Evaluate;
    }

    private void Follow(IOrder order)
    {
        order.OrderData.StatusChanged += Evaluate;
        Evaluate(order.OrderData);
    }

    private void Drop(IOrder order)
    {
        IsAvailable = false;
        order.OrderData.StatusChanged -= Evaluate;
    }

    private void Evaluate(IOrderData data) => IsAvailable = data.Status == _status;
}
