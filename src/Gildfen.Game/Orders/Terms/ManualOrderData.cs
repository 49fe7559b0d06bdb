namespace Gildfen.Game.Orders.Terms;

/// <summary>Several candidates, of which the selected one stands for the order.</summary>
public sealed class ManualOrderData(IReadOnlyList<OrderData> orders) : IOrderData
{
    /// <summary>Raised with the selected candidate, after the candidate's own event.</summary>
    public event Action<IOrderData>? StatusChanged;

    /// <summary>Raised when the candidates' rewards have followed the unit prices.</summary>
    public event Action? Repriced;

    public IReadOnlyList<OrderData> Orders => orders;

    public int SelectedOrder { get; private set; }

    public OrderData Selected => orders[SelectedOrder];

    public OrderStatus Status => Selected.Status;

    public RewardData Reward => Selected.Reward;

    public TransportationData TransportationsData => Selected.TransportationsData;

    public void SelectOrder(int index) => SelectedOrder = index;

    /// <summary>Lets each candidate's reward follow its goods' unit price, which has changed by the factor given for it.</summary>
    public void Reprice(Func<OrderData, double> factor)
    {
        foreach (var candidate in orders)
            candidate.Reward.Reprice(factor(candidate));
        Repriced?.Invoke();
    }

    public void SetStatus(OrderStatus status)
    {
        Selected.SetStatus(status);
        StatusChanged?.Invoke(Selected);
    }
}
