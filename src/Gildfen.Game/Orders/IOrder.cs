using Gildfen.Game.Orders.Terms;

namespace Gildfen.Game.Orders;

public interface IOrderEventsOwner
{
    /// <summary>The order is over, carried out or not, and leaves its slot.</summary>
    event Action<IOrder>? OnRemove;

    event Action<IOrder>? OnAccept;

    event Action<IOrder>? OnComplete;

    event Action<IOrder>? OnCompleteLoading;
}

/// <summary>A request to deliver goods, with the machinery that carries it out.</summary>
public interface IOrder : IOrderEventsOwner
{
    IOrderData OrderData { get; }

    OrderStatus Status { get; }

    RewardData Reward { get; }

    /// <summary>Sets the order going. Its runner does this, a moment after <see cref="Accept"/>.</summary>
    void Execute();

    void ExecuteUploadCommand();

    void Accept();

    void RejectAll();

    void TakeReward();
}
