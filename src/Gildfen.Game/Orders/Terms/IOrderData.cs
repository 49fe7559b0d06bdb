namespace Gildfen.Game.Orders.Terms;

public enum OrderStatus
{
    /// <summary>On offer.</summary>
    None = 0,
    Accepted = 1,
    Completed = 2,
}

/// <summary>The terms of an order and how far it has come. They are never stored: a restart brings fresh orders.</summary>
public interface IOrderData
{
    event Action<IOrderData>? StatusChanged;

    OrderStatus Status { get; }

    RewardData Reward { get; }

    TransportationData TransportationsData { get; }

    void SetStatus(OrderStatus status);
}
