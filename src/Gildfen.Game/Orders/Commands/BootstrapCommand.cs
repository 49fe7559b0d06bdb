using Gildfen.Game.Orders.Terms;

namespace Gildfen.Game.Orders.Commands;

public interface IBootstrapCommand
{
    void Execute(Action<OrderStatus>? onStart);
}

/// <summary>Starts an order at its status. One that nobody accepted is accepted by being started.</summary>
public sealed class BootstrapCommand(IOrderData data) : IBootstrapCommand
{
    public void Execute(Action<OrderStatus>? onStart)
    {
        if (data.Status == OrderStatus.None)
            data.SetStatus(OrderStatus.Accepted);
        onStart?.Invoke(data.Status);
    }
}
