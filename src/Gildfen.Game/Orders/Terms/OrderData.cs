/*
 * Keeps the changing state of one offer beside its fixed terms. Only a status change raises an
 * event; character, phrase and rejection change silently.
 */
namespace Gildfen.Game.Orders.Terms;

/// <summary>One customer's offer. A supplier's order has only the status: its reward and its goods are empty.</summary>
public sealed class OrderData(RewardData? reward = null, TransportationData? transportation = null) : IOrderData
{
    public event Action<IOrderData>? StatusChanged;

    public OrderStatus Status { get; private set; }

    public RewardData Reward { get; } = reward ?? new RewardData([]);

    public TransportationData TransportationsData { get; } = transportation ?? new TransportationData("", 0);

    public int IndexCharacter { get; private set; }

    public int IndexPhrase { get; private set; }

    public bool IsRejected { get; private set; }

    /// <summary>
    /// Stores the status before raising the event, so handlers read the new value. Setting the same
    /// status again raises it again.
    /// </summary>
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

    /// <summary>
    /// One-way: nothing sets the flag back.
    /// </summary>
    public void Reject() => IsRejected = true;
}
