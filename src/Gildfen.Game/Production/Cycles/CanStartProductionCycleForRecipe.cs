/*
 * Joins the conditions for one recipe into a single IsAvailable that follows them as they change.
 * ProductionBootstrap keeps one of these for each recipe and starts a cycle when it turns
 * available. The amounts must match those that ProductionService books at the end of a cycle.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Defects;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Production.Cycles;

/// <summary>Available while a machine has what the recipe takes, has room for what it yields, and is not broken.</summary>
public sealed class CanStartProductionCycleForRecipe : UnitLogic
{
    private readonly SequenceLogic _conditions = new();

    public CanStartProductionCycleForRecipe(
        CachedWarehouse<Warehouse> warehouse, Recipe recipe, UnitLogicFactory logic, IDefectable machine)
    {
        Recipe = recipe;
        // The consumable is read only where the recipe has one.
        if (recipe.HasConsumable)
            _conditions.Add(new ExistInputResourceObservable(warehouse, recipe.Consumable.Config, recipe.Consumable.Value));
        _conditions.Add(new ExistInputResourceObservable(warehouse, recipe.From, recipe.NumFromResource));
        // One unit of room, as a cycle yields one.
        _conditions.Add(new ExistEmptySpaceWarehouseObservable(warehouse, recipe.To, 1));
        _conditions.Add(logic.CreateDefectChecker(machine));
        // Subscribed before the first check, or its result would not reach IsAvailable.
        _conditions.OnChangeAvailable += isAvailable => IsAvailable = isAvailable;
        _conditions.Check(true);
    }

    public Recipe Recipe { get; }

    public override void Dispose()
    {
        base.Dispose();
        _conditions.Dispose();
    }
}
