using System.Runtime.CompilerServices;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses;

/// <summary>Where carriers unload into a warehouse and load from it.</summary>
public interface IWarehouseTriggers
{
    DestinationTrigger? Input { get; }
    DestinationTrigger? Output { get; }
}

/// <summary>A place that holds goods. No operation tests an amount: callers test the stock and the free space first.</summary>
public interface IWarehouseService
{
    event Action<bool>? Unlocked;

    bool IsUnlocked { get; }
    string Key { get; }
    WarehousesGroup WarehouseGroup { get; }

    /// <summary>None until the warehouse's scene has loaded.</summary>
    IWarehouseTriggers? Trigger { get; }

    void SetTriggers(IWarehouseTriggers triggers);

    void WipeWarehouse();

    void MoveToReserve(IResourceConfig resource, double value);

    void SubstractFromReserve(IResourceConfig resource, double value);

    void AddToWarehouse(IResourceConfig resource, double value);

    // A resource converts to its key, so the forms that take a key must give way.
    [OverloadResolutionPriority(-1)]
    void AddToWarehouse(string name, double value);

    void SubtractFromWarehouse(IResourceConfig resource, double value);

    [OverloadResolutionPriority(-1)]
    void SubtractFromWarehouse(string name, double value);

    /// <summary>Calls back with stock plus reserve after every change of either.</summary>
    void AddValueListenerWarehouseAndReserved(IResourceConfig resource, Action<double> callback);

    void ReserveSpaceForDelivery(IResourceConfig resource, double value);

    /// <summary>Goods booked here have been picked up: a restart before they are put down puts them into the stock.</summary>
    void AddOnBoard(IResourceConfig resource, double value);

    /// <summary>Goods on board for here are put down, or will never come.</summary>
    void SubtractOnBoard(IResourceConfig resource, double value);

    [OverloadResolutionPriority(-1)]
    void UnreserveSpaceForDelivery(string name, double value);

    void UnreserveSpaceForDelivery(IResourceConfig resource, double value);

    bool CanAddResources(IResourceConfig resource, double value);

    /// <summary>Used space over capacity, all slots together; 0 when there is no capacity or no end to it.</summary>
    int GetFullnessPercentage();

    void SetActivate(bool isActive);
}
