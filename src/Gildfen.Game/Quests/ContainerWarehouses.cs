/*
 * Indexes the stock models by the key of their warehouse service: first those already in the
 * dictionary, then each one it reports as added. A caller either looks a stock up at once or
 * leaves a callback that runs when it arrives.
 */
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Quests.Trackables;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Quests;

/// <summary>The stock of each of the game's warehouses, for the quests.</summary>
public sealed class ContainerWarehouses : IWarehousesContainer
{
    private readonly Dictionary<string, Warehouse> _items = [];

    public ContainerWarehouses(WarehouseDictionary warehouses)
    {
        foreach (var context in warehouses.List)
            Add(context.WarehouseService);
        warehouses.OnAddItem += (_, context) => Add(context.WarehouseService);
    }

    public event Action<string, Warehouse>? OnItemAdded;

    public IReadOnlyDictionary<string, Warehouse> Items => _items;

    public Warehouse? TryGetItem(IKeyHolder config) => _items.GetValueOrDefault(config.GetKey());

    public void GetItemWhenAdded(IKeyHolder config, Action<Warehouse> callback)
    {
        if (TryGetItem(config) is { } present)
            callback(present);
        else
            OnItemAdded += CallBackOnce;

        void CallBackOnce(string key, Warehouse added)
        {
            if (key != config.GetKey())
                return;
            // The event is raised for other keys too, so the handler stays until its own comes,
            // and leaves before it calls back so that the callback runs once.
            OnItemAdded -= CallBackOnce;
            callback(added);
        }
    }

    public bool TryRemoveItem(IKeyHolder config) => _items.Remove(config.GetKey());

    private void Add(IWarehouseService service)
    {
        // Stored before the event is raised, so a listener that looks the key up finds the stock.
        // A key that is added again replaces the earlier stock.
        var stock = _items[service.Key] = service.WarehouseGroup.Warehouse.Model;
        OnItemAdded?.Invoke(service.Key, stock);
    }
}
