using Gildfen.Modules.Collections;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackables;

/// <summary>The warehouses whose stock a quest can follow, by the key of their configuration.</summary>
public interface IWarehousesContainer
{
    event Action<string, Warehouse>? OnItemAdded;

    IReadOnlyDictionary<string, Warehouse> Items { get; }

    Warehouse? TryGetItem(IKeyHolder config);

    /// <summary>Calls back once: now if the warehouse is there, or else when it is added.</summary>
    void GetItemWhenAdded(IKeyHolder config, Action<Warehouse> callback);

    bool TryRemoveItem(IKeyHolder config);
}
