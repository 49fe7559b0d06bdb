/*
 * Measures a warehouse again at each slot change and reports while its fullness is on the wanted
 * side of the limit.
 */
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Boosters.States;

/// <summary>Met while a warehouse is at least that full or, without <paramref name="greater"/>, at most.</summary>
public sealed class WarehouseFullnessChecker(WarehouseDictionary warehouses, WarehouseConfigSO config, int fullnessPercentage, bool greater)
    : IConditionChecker
{
    private readonly WarehouseService _warehouse = warehouses.GetItem(config).WarehouseService;

    public event Action? OnConditionMet;

    public int FullnessPercentage => fullnessPercentage;
    public bool IsConditionMet { get; private set; }

    public void Run()
    {
        var stock = _warehouse.WarehouseGroup.Warehouse;
        foreach (var resource in stock.ResourceConfigsSlots)
            stock[resource].Observable.SlotChange += _ => Check();
        // Without this first check, a condition that holds already would stay unmet until the
        // stock changes.
        Check();
    }

    private void Check()
    {
        var fullness = _warehouse.GetFullnessPercentage();
        // The limit itself counts both ways: at 80, a fullness of 80 is met with or without
        // greater.
        IsConditionMet = greater ? fullness >= FullnessPercentage : fullness <= FullnessPercentage;
        if (IsConditionMet)
            OnConditionMet?.Invoke();
    }
}
