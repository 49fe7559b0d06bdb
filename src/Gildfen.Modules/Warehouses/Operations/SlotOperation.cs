/*
 * Routes an operation on a warehouse to a single slot: the provider finds the slot's controller by
 * resource, and the kind delegate picks its Can, Try or Do. The lookup is made on each call and
 * not at construction, so these objects can be created before the provider has any slots.
 */
using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Warehouses.Operations;

public interface ISlotControllerProvider
{
    SlotDataController GetSlot(IResourceConfig resource);
}

/// <summary>Finds the slot of the resource and hands over to that slot's operations of the same kind.</summary>
public abstract class SlotOperation(ISlotControllerProvider provider, Func<SlotDataController, ISlotOperation> kind) : ISlotOperation
{
    protected ISlotControllerProvider SlotControllerProvider { get; } = provider;

    public bool Add(IResourceConfig resource, double value) => kind(SlotControllerProvider.GetSlot(resource)).Add(resource, value);

    public bool Substract(IResourceConfig resource, double value) =>
        kind(SlotControllerProvider.GetSlot(resource)).Substract(resource, value);
}

public sealed class CanSlotOperation(ISlotControllerProvider provider) : SlotOperation(provider, slot => slot.Can);

public sealed class TrySlotOperation(ISlotControllerProvider provider) : SlotOperation(provider, slot => slot.Try);

public sealed class DoSlotOperation(ISlotControllerProvider provider) : SlotOperation(provider, slot => slot.Do), IDoSlotOperation
{
    /// <summary>
    /// Goes to Do directly, because kind yields an ISlotOperation, which has no SetCapacity.
    /// </summary>
    public bool SetCapacity(IResourceConfig resource, double value) =>
        SlotControllerProvider.GetSlot(resource).Do.SetCapacity(resource, value);
}
