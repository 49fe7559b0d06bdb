/*
 * Holds one request to move goods and, once others have joined it, stands for them all. The
 * Complete methods report progress by raising their event with this order; those for loading and
 * unloading then execute the command set for that step.
 */
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Transfers;

/// <summary>Orders are equal when they could ride together: the same goods between the same two loading points.</summary>
public sealed class TransferOrder(IDestination from, IDestination to, IResourceConfig resource, int priority) : ITransferOrder
{
    public event Action<ITransferOrder>? OnCompleteOrder;

    public event Action<ITransferOrder>? OnDestroyOrder;

    public event Action<ITransferOrder>? OnCompleteLoadingResources;

    public event Action<ITransferOrder>? OnCompleteUnloadingResources;

    public IDestination DestinationFrom => from;
    public IDestination DestinationTo => to;
    public IResourceConfig ResourceConfig => resource;
    public int Priority => priority;
    /// <summary>
    /// Starts at 1 and grows only through JoinOrder: three fresh orders reduced to one give 3.
    /// </summary>
    public int Count { get; private set; } = 1;
    public ICommandTransferOrder? CommandLoadingResourceCommand { get; set; }
    public ICommandTransferOrder? CommandUnloadingResourceCommand { get; set; }

    public void CompleteOrder() => OnCompleteOrder?.Invoke(this);

    public void CompleteLoadingResourceOrder()
    {
        // Subscribers are told first, so they run before the command changes the books.
        OnCompleteLoadingResources?.Invoke(this);
        CommandLoadingResourceCommand?.Execute();
    }

    public void CompleteUnloadingResourceOrder()
    {
        OnCompleteUnloadingResources?.Invoke(this);
        CommandUnloadingResourceCommand?.Execute();
    }

    public ITransferOrder JoinOrder(ITransferOrder other)
    {
        Count += other.Count;
        // Reduce casts the other command to this one's class, so orders of mixed command classes
        // cannot be joined.
        CommandLoadingResourceCommand = CommandLoadingResourceCommand?.Reduce(other.CommandLoadingResourceCommand!);
        CommandUnloadingResourceCommand = CommandUnloadingResourceCommand?.Reduce(other.CommandUnloadingResourceCommand!);
        return this;
    }

    public void Dispose()
    {
        OnDestroyOrder?.Invoke(this);
        // Cleared after the call above, so a second Dispose tells nobody.
        OnCompleteOrder = OnDestroyOrder = null;
    }

    /// <summary>
    /// Priority plays no part; TransferOrderContainer compares only within the queue of one
    /// priority.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is TransferOrder other
        && from.Trigger == other.DestinationFrom.Trigger
        && to.Trigger == other.DestinationTo.Trigger
        && resource.GetKey() == other.ResourceConfig.GetKey();

    // Not the triggers: a scene may register them after the order was made.
    public override int GetHashCode() => resource.GetKey().GetHashCode(StringComparison.Ordinal);
}
