/*
 * Builds one SlotDataController per configured slot and finds it by resource for the operations on
 * the warehouse. The slot controllers share one data processor, created for the configuration's
 * key, so they read and write the same record. Asking for a resource without a slot throws a
 * KeyNotFoundException.
 */
using Gildfen.Engine.Seams;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Warehouses.Operations;

namespace Gildfen.Modules.Warehouses;

public interface ISerializable
{
    /// <summary>The text of the stored record.</summary>
    string Serialize();
}

public sealed class WarehouseDataController : ISerializable, ISlotControllerProvider
{
    /// <summary>
    /// Keeps the order of the configuration, which GetAllResourceConfigsInSlots hands on.
    /// </summary>
    private readonly OrderedDictionary<IResourceConfig, SlotDataController> _slotDataControllers = [];
    private readonly IDataProcessor<WarehouseData> _dataProcessor;

    public WarehouseDataController(DataProcessorsFactory<WarehouseData> processors, WarehouseConfig config, ILog log)
    {
        _dataProcessor = processors.Create<DataProcessor<WarehouseData>>(config.GetKey());
        // The operations only keep the reference to this controller and look slots up when called,
        // so they can be made before the loop below fills the dictionary.
        Try = new TrySlotOperation(this);
        Do = new DoSlotOperation(this);
        Can = new CanSlotOperation(this);
        try
        {
            foreach (var slot in config.SlotConfigs)
            {
                // Building the controller also writes a missing slot to the record, so the slots
                // handled before a failing entry stay stored.
                if (!_slotDataControllers.TryAdd(slot.ResourceConfig, new SlotDataController(slot, _dataProcessor)))
                    throw new ArgumentException($"Key {slot.ResourceConfig.Key} already exist");
            }
        }
        catch (Exception exception)
        {
            log.Error(exception.Message);
            // Names the warehouse that failed, which the inner exception alone may not do.
            throw new InvalidOperationException($"Error in {config.GetKey()}", exception);
        }
    }

    public ISlotOperation Try { get; }
    public IDoSlotOperation Do { get; }
    public ISlotOperation Can { get; }

    public ISlotObservable this[IResourceConfig resource] => GetSlot(resource).SlotObservable;

    public IReadOnlyList<IResourceConfig> GetAllResourceConfigsInSlots() => [.. _slotDataControllers.Keys];

    public ITrackable GetSlotTrackable(IResourceConfig resource) => GetSlot(resource);

    public SlotDataController GetSlot(IResourceConfig resource) =>
        _slotDataControllers.TryGetValue(resource, out var slot) ? slot : throw new KeyNotFoundException(resource.GetKey());

    public string Serialize() => RecordJson.Write(_dataProcessor.GetData());
}
