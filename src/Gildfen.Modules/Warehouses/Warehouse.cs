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

    /// <summary>Holds the stored slot within what play can make of it, and stores it when anything was held.</summary>
    public void HoldInBounds(IResourceConfig resource, SlotReach reach, StoredBounds bounds) =>
        _warehouseDataController.GetSlot(resource).SlotOperation(reach, (slot, reach) => slot.HoldInBounds(bounds, reach));
}
