/*
 * Offers three ways to act on one slot: Can only tests, Try tests and then changes, Do changes
 * untested. Changes run through ISlotProvider.SlotOperation, which stores and announces them,
 * while the tests only read GetSlot. The resource argument plays no part here, because the
 * provider already stands for a single slot.
 */
using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Warehouses.Operations;

public interface ISlotProvider
{
    CanItemOperation Can { get; }

    SlotData GetSlot();

    /// <summary>Runs a change, then stores and announces it unless it was refused. The state spares callers a closure.</summary>
    bool SlotOperation<TState>(TState state, Func<SlotData, TState, bool> func);
}

/// <summary>Acts on one slot, whichever resource is named.</summary>
public abstract class ItemOperation(ISlotProvider slotProvider) : ISlotOperation
{
    protected ISlotProvider SlotProvider { get; } = slotProvider;

    public abstract bool Add(IResourceConfig resource, double value);

    public abstract bool Substract(IResourceConfig resource, double value);

    /// <summary>
    /// Substracting arrives here as a negative amount. The callback returns true whatever the
    /// amount, so even a change of 0 is stored and announced.
    /// </summary>
    protected bool ChangeValue(double change) => SlotProvider.SlotOperation(change, static (slot, amount) =>
    {
        slot.Value += amount;
        return true;
    });
}

public sealed class CanItemOperation(ISlotProvider slotProvider) : ItemOperation(slotProvider)
{
    public override bool Add(IResourceConfig resource, double value)
    {
        var slot = SlotProvider.GetSlot();
        // The bound is inclusive: with 8 of 10 stored, adding 2 passes and adding 3 is refused.
        return slot.Value + value <= slot.Capacity;
    }

    public override bool Substract(IResourceConfig resource, double value) => SlotProvider.GetSlot().Value - value >= 0;
}

public sealed class TryItemOperation(ISlotProvider slotProvider) : ItemOperation(slotProvider)
{
    /// <summary>
    /// A refusal ends the expression early, so SlotOperation does not run and nothing is written.
    /// </summary>
    public override bool Add(IResourceConfig resource, double value) => SlotProvider.Can.Add(resource, value) && ChangeValue(value);

    public override bool Substract(IResourceConfig resource, double value) =>
        SlotProvider.Can.Substract(resource, value) && ChangeValue(-value);
}

public sealed class DoItemOperation(ISlotProvider slotProvider) : ItemOperation(slotProvider), IDoSlotOperation
{
    public override bool Add(IResourceConfig resource, double value) => ChangeValue(value);

    public override bool Substract(IResourceConfig resource, double value) => ChangeValue(-value);

    public bool SetCapacity(IResourceConfig resource, double value) => SlotProvider.SlotOperation(value, static (slot, capacity) =>
    {
        slot.SetCapacity(capacity);
        return true;
    });
}
