using Gildfen.Game.Warehouses;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Checkers;

/// <summary>Available while some measure of one slot is at least the needed amount.</summary>
public abstract class BaseWarehouseObservable : UnitLogic
{
    private readonly ISlotObservable _slot;
    private double _need;

    protected BaseWarehouseObservable(ISlotObservable slot, double need)
    {
        _slot = slot;
        SetNewValue(need);
        slot.Observable.SlotChange += Evaluate;
    }

    /// <summary>Replaces the needed amount.</summary>
    public void SetNewValue(double need)
    {
        _need = need;
        Evaluate(_slot.SlotData);
    }

    public override void Dispose()
    {
        base.Dispose();
        _slot.Observable.SlotChange -= Evaluate;
    }

    protected virtual double Measure(IReadOnlySlotData slot) => slot.Value;

    private void Evaluate(IReadOnlySlotData slot) => IsAvailable = Measure(slot) >= _need;
}

/// <summary>The wallet holds at least this much.</summary>
public sealed class CheckingForResource(ISlotObservable slot, double value) : BaseWarehouseObservable(slot, value);

/// <summary>A warehouse has at least this much in stock.</summary>
public sealed class WarehouseChecker(ISlotObservable slot, float value) : BaseWarehouseObservable(slot, value);

/// <summary>A cycle has what it consumes.</summary>
public sealed class ExistInputResourceObservable(CachedWarehouse<Warehouse> warehouse, IResourceConfig resource, double need)
    : BaseWarehouseObservable(warehouse[resource], need);

/// <summary>A cycle has room for what it yields.</summary>
public sealed class ExistEmptySpaceWarehouseObservable(CachedWarehouse<Warehouse> warehouse, IResourceConfig resource, double need)
    : BaseWarehouseObservable(warehouse[resource], need)
{
    protected override double Measure(IReadOnlySlotData slot) => slot.EmptySpace;
}
