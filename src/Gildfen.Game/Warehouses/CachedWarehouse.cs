using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

/// <summary>
/// A warehouse with its slots at hand, for code that reads them many times a second. It holds the slots themselves rather
/// than copies of their numbers, so whoever hears of a change already reads the new stock here.
/// </summary>
public sealed class CachedWarehouse<T>
    where T : Warehouse
{
    private readonly Dictionary<IResourceConfig, Slot> _slots;

    public CachedWarehouse(T warehouse)
    {
        Model = warehouse;
        ResourceConfigsSlots = warehouse.GetAllResourceConfigsInSlots();
        _slots = ResourceConfigsSlots.ToDictionary(resource => resource, resource => new Slot(warehouse[resource]));
    }

    /// <summary>Raised after every change of any slot's value, but not of a capacity.</summary>
    public event Action? OnChangeValue;

    public T Model { get; }
    public IReadOnlyList<IResourceConfig> ResourceConfigsSlots { get; }

    public ISlotObservable this[IResourceConfig resource] => GetSlotObservable(resource);

    public IReadOnlyList<IResourceConfig> GetAllResourceConfigsInSlots() => ResourceConfigsSlots;

    public ISlotObservable GetSlotObservable(IResourceConfig resource) => _slots[resource].Observable;

    public double GetValue(IResourceConfig resource) => _slots[resource].Data.Value;

    public double GetFreeSpace(IResourceConfig resource) => _slots[resource].Data.EmptySpace;

    public double GetCapacity(IResourceConfig resource) => _slots[resource].Data.Capacity;

    public void Add(IResourceConfig resource, double value)
    {
        Model.Do.Add(resource, value);
        Announce(resource);
    }

    public void Subtract(IResourceConfig resource, double value)
    {
        Model.Do.Substract(resource, value);
        Announce(resource);
    }

    public void SetCapacity(IResourceConfig resource, double capacity) => Model.Do.SetCapacity(resource, capacity);

    public void Clear()
    {
        foreach (var resource in ResourceConfigsSlots)
        {
            if (GetValue(resource) is not 0 and var value)
                Subtract(resource, value);
        }
    }

    public void AddValueListeners(IResourceConfig resource, Action<double> callback) => _slots[resource].Listeners += callback;

    public void RemoveValueListener(IResourceConfig resource, Action<double> callback)
    {
        if (_slots.TryGetValue(resource, out var slot))
            slot.Listeners -= callback;
    }

    private void Announce(IResourceConfig resource)
    {
        var slot = _slots[resource];
        slot.Listeners?.Invoke(slot.Data.Value);
        OnChangeValue?.Invoke();
    }

    private sealed class Slot(ISlotObservable observable)
    {
        public ISlotObservable Observable { get; } = observable;
        public IReadOnlySlotData Data { get; } = observable.SlotData;
        public Action<double>? Listeners { get; set; }
    }
}
