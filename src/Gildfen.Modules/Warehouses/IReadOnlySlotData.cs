using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Warehouses;

public interface IReadOnlyWarehouseItemData : IKeyHolder
{
    double GetValue();
}

public interface IReadOnlySlotData : IKeyHolder
{
    bool Full { get; }
    double Value { get; }
    double Capacity { get; }
    double EmptySpace { get; }
    IReadOnlyWarehouseItemData WarehouseItemData { get; }

    /// <summary>Empties the slot and takes its capacity from the configuration again.</summary>
    void RefreshFromScriptable();

    void SetCapacity(double capacity);
}
