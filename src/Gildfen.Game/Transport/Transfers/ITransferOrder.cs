using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Transfers;

/// <summary>Asks a carrier to take units of one resource from one place to another.</summary>
public interface ITransferOrder : IDisposable
{
    event Action<ITransferOrder>? OnCompleteOrder;

    event Action<ITransferOrder>? OnDestroyOrder;

    event Action<ITransferOrder>? OnCompleteLoadingResources;

    event Action<ITransferOrder>? OnCompleteUnloadingResources;

    IDestination DestinationFrom { get; }
    IDestination DestinationTo { get; }
    IResourceConfig ResourceConfig { get; }
    int Priority { get; }
    int Count { get; }
    ICommandTransferOrder? CommandLoadingResourceCommand { get; }
    ICommandTransferOrder? CommandUnloadingResourceCommand { get; }

    void CompleteOrder();

    void CompleteLoadingResourceOrder();

    void CompleteUnloadingResourceOrder();

    /// <summary>Takes over the other order's units and commands, and returns this order.</summary>
    ITransferOrder JoinOrder(ITransferOrder other);
}

public static class TransferOrderExtension
{
    /// <summary>The first order, after it has absorbed the rest.</summary>
    public static ITransferOrder Reduce(this IReadOnlyList<ITransferOrder> orders)
    {
        for (var i = 1; i < orders.Count; i++)
            orders[0].JoinOrder(orders[i]);
        return orders[0];
    }
}
