namespace Gildfen.Game.Orders.Terms;

/// <summary>One customer's offer. A supplier's order has only the status.</summary>
public sealed class OrderData(RewardData? reward = null, TransportationData? transportation = null) : IOrderData
{
    public event Action<IOrderData>? StatusChanged;

    public OrderStatus Status { get; private set; }

    public RewardData Reward => reward ?? throw new InvalidOperationException("This order pays nothing.");

    public TransportationData TransportationsData => transportation ?? throw new InvalidOperationException("This order asks for no goods.");

    public int IndexCharacter { get; private set; }

    public int IndexPhrase { get; private set; }

    public bool IsRejected { get; private set; }

    public void SetStatus(OrderStatus status)
    {
        Status = status;
        StatusChanged?.Invoke(this);
    }

    public void SetCharacter(int indexCharacter, int indexPhrase)
    {
        IndexCharacter = indexCharacter;
        IndexPhrase = indexPhrase;
    }

    public void Reject() => IsRejected = true;
}
