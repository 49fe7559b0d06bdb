/*
 * Stands for one resource's slot in the warehouse record and adds the slot at construction if the
 * record lacks it. Try, Do and Can receive this controller as their slot provider, and their
 * changes come back through SlotOperation, which reads the record, runs the change, writes the
 * record and raises the events. The slot is looked up by key on each use and not kept in a field.
 */
using Gildfen.Modules.Warehouses.Operations;

namespace Gildfen.Modules.Warehouses;

/// <summary>The one place where a slot changes.</summary>
public sealed class SlotDataController : IDataObservable, ISlotProvider, ITrackable
{
    private readonly string _resourceKey;
    private readonly IDataProcessor<WarehouseData> _dataProcessor;

    public SlotDataController(SlotConfig config, IDataProcessor<WarehouseData> processor)
    {
        _resourceKey = config.ResourceConfig.Key;
        _dataProcessor = processor;
        Try = new TryItemOperation(this);
        Do = new DoItemOperation(this);
        Can = new CanItemOperation(this);

        var record = processor.GetData();
        // A slot already stored is left as it is, so a capacity changed in the configuration does
        // not reach it here.
        if (record.Find(_resourceKey) is null)
        {
            record.Slots.Add(new SlotData(config));
            processor.SetData(record);
        }
    }

    public event Action<IReadOnlySlotData>? SlotChange;
    public event Action<double>? OnValueChange;

    public ISlotOperation Try { get; }
    public IDoSlotOperation Do { get; }
    public CanItemOperation Can { get; }
    public double Value => GetSlot().Value;
    public ISlotObservable SlotObservable => new SlotObservable(GetSlot(), this);

    public SlotData GetSlot() => SlotIn(_dataProcessor.GetData());

    public bool SlotOperation<TState>(TState state, Func<SlotData, TState, bool> func)
    {
        if (func is null)
            throw new ArgumentException("func cannot be null");
        var record = _dataProcessor.GetData();
        var slot = SlotIn(record);
        // A refusal skips the write and the events but undoes nothing, so func must return false
        // only when it has left the slot unaltered.
        if (!func(slot, state))
            return false;

        _dataProcessor.SetData(record);
        SlotChange?.Invoke(slot);
        OnValueChange?.Invoke(slot.Value);
        return true;
    }

    private SlotData SlotIn(WarehouseData record) => record.Find(_resourceKey) ?? throw new InvalidOperationException("slot not found");
}
