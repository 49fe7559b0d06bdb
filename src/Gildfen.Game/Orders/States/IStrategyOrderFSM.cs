using Gildfen.Game.Orders.Commands;
using Gildfen.Game.Orders.Terms;

namespace Gildfen.Game.Orders.States;

/// <summary>An order's view of its state machine.</summary>
public interface IStrategyOrderFSM
{
    /// <summary>Raised last: the order may go.</summary>
    event Action? OnCompleteOrder;

    event Action? OnCompleteDelivery;

    void Enter(OrderStatus status);

    void SetTransactionTakeReward(ITakeRewardCommandEvent? takeRewardCommand);
}

/// <summary>The ending that all orders share.</summary>
public abstract class OrderFSM(IOrderData data) : IStrategyOrderFSM
{
    public event Action? OnCompleteOrder;

    public event Action? OnCompleteDelivery;

    public abstract void Enter(OrderStatus status);

    public virtual void SetTransactionTakeReward(ITakeRewardCommandEvent? takeRewardCommand)
    {
    }

    protected void Complete()
    {
        data.SetStatus(OrderStatus.Completed);
        OnCompleteDelivery?.Invoke();
        OnCompleteOrder?.Invoke();
    }
}
