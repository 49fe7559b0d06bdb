using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Warehouses.Operations;

/// <summary>What the callers of a warehouse hold.</summary>
public abstract class WarehouseOperation(ISlotOperation slotOperation) : ISlotOperation
{
    public bool Add(IResourceConfig resource, double value) => slotOperation.Add(resource, value);

    public bool AddMany(IReadOnlyDictionary<IResourceConfig, double> amounts) => slotOperation.AddMany(amounts);

    public bool Substract(IResourceConfig resource, double value) => slotOperation.Substract(resource, value);
}

/// <summary>Only tests whether a change fits.</summary>
public sealed class CanWarehouseOperation(ISlotOperation slotOperation) : WarehouseOperation(slotOperation);

/// <summary>Applies a change if it fits. A refusal leaves no trace.</summary>
public sealed class TryWarehouseOperation(ISlotOperation slotOperation) : WarehouseOperation(slotOperation);

/// <summary>Applies a change untested, even below zero or beyond the capacity.</summary>
public sealed class DoWarehouseOperation(IDoSlotOperation slotOperation) : WarehouseOperation(slotOperation), IDoSlotOperation
{
    public bool SetCapacity(IResourceConfig resource, double value) => slotOperation.SetCapacity(resource, value);
}
