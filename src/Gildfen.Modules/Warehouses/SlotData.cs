/*
 * Holds the amount and the capacity of one resource's slot, found by the resource's key. A slot
 * made from a SlotConfig takes both its key and its capacity from there and can be refreshed
 * later; one made without a configuration throws on a refresh. The amount lives in the item, and
 * Value only passes it through, which is why Value is left out of the JSON.
 */
using System.Text.Json.Serialization;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Warehouses;

public sealed class WarehouseItemData : Resource, IReadOnlyWarehouseItemData
{
    public string GetKey() => Id;

    public double GetValue() => Value;
}

public sealed class SlotData : Data, IReadOnlySlotData
{
    /// <summary>
    /// Less free room than this counts as full: with a capacity of 10, an amount of 9.999995 is
    /// Full.
    /// </summary>
    private const double FullTolerance = 0.00001;

    // A slot read back from a save has none.
    private readonly SlotConfig? _config;

    [JsonPropertyName("warehouseItemDataData")]
    private WarehouseItemData _item = new();

    [JsonPropertyName("_capacity")]
    private double _capacity;

    public SlotData()
    {
    }

    public SlotData(SlotConfig config)
    {
        _config = config;
        RefreshFromScriptable();
    }

    [JsonIgnore]
    public double Value
    {
        get => _item.Value;
        set => _item.Value = value;
    }

    public double Capacity => _capacity;
    public double EmptySpace => _capacity - Value;
    /// <summary>
    /// Also true for an amount beyond the capacity, since EmptySpace is negative then.
    /// </summary>
    public bool Full => EmptySpace < FullTolerance;
    public IReadOnlyWarehouseItemData WarehouseItemData => _item;

    public string GetKey() => _item.Id;

    public void SetCapacity(double capacity) => _capacity = capacity;

    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, SlotReach.Unknown);

    /// <returns>Whether anything was held.</returns>
    public bool HoldInBounds(StoredBounds bounds, SlotReach reach)
    {
        var (value, capacity) = (Value, _capacity);
        Value = bounds.Hold(Value, 0, reach.MostStock, $"{GetKey()}'s amount");
        // A configured capacity is passed as both bounds, which leaves it as the only value
        // allowed. Without one, the range is 0 to double.MaxValue.
        var (least, most) = reach.Capacity is { } configured ? (configured, configured) : (0, double.MaxValue);
        _capacity = bounds.Hold(_capacity, least, most, $"{GetKey()}'s capacity");
        return (value, capacity) != (Value, _capacity);
    }

    public void RefreshFromScriptable()
    {
        var config = _config ?? throw new InvalidOperationException($"The restored slot of {GetKey()} has no configuration.");
        _capacity = config.Capacity;
        // The item is replaced and not reset, so a WarehouseItemData fetched earlier no longer
        // follows the slot.
        _item = new WarehouseItemData { Id = config.ResourceConfig.Key };
    }
}
