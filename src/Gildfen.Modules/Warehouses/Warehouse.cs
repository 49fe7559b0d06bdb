using Gildfen.Modules.Creation;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Warehouses.Operations;

namespace Gildfen.Modules.Warehouses;

/// <summary>One slot per configured resource, kept in one stored record that is written after every change.</summary>
public class Warehouse
{
    private readonly WarehouseDataController _warehouseDataController;

    public Warehouse(ICreator creator, WarehouseConfig config)
    {
        _warehouseDataController = creator.Instantiate<WarehouseDataController>(new DataProcessorsFactory<WarehouseData>(creator), config);
        Try = new TryWarehouseOperation(_warehouseDataController.Try);
        Do = new DoWarehouseOperation(_warehouseDataController.Do);
        Can = new CanWarehouseOperation(_warehouseDataController.Can);
    }

    public TryWarehouseOperation Try { get; }
    public DoWarehouseOperation Do { get; }
    public CanWarehouseOperation Can { get; }

    public ISlotObservable this[IResourceConfig resource] => _warehouseDataController[resource];

    public IReadOnlyList<IResourceConfig> GetAllResourceConfigsInSlots() => _warehouseDataController.GetAllResourceConfigsInSlots();

    public ITrackable GetSlotTrackable(IResourceConfig resource) => _warehouseDataController.GetSlotTrackable(resource);

    /// <summary>
    /// Brings the stored capacity of a slot that nothing in play resizes to what its configuration says. Answers whether it
    /// had to change.
    /// </summary>
    public bool HoldConfiguredCapacity(SlotConfig slot, StoredBounds bounds)
    {
        var stored = this[slot.ResourceConfig].SlotData.Capacity;
        var held = bounds.Hold(stored, slot.Capacity, slot.Capacity, $"{slot.ResourceConfig.Key}'s capacity");
        return held != stored && Do.SetCapacity(slot.ResourceConfig, held);
    }
}
