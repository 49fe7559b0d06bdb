/*
 * Holds a machine's recipes and checks them against the slots of its warehouse. CheckValid puts
 * each recipe to FindProblem and reports the answer under the recipe's index, counted from 0.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Production;

public sealed class ProductionRecipes
{
    /// <summary>In order of preference.</summary>
    public required IReadOnlyList<Recipe> Recipes { get; init; }

    /// <summary>Reports every recipe that could never run in that warehouse.</summary>
    public void CheckValid(WarehouseConfig warehouse, ConfigCheck check)
    {
        foreach (var (index, recipe) in Recipes.Index())
        {
            if (FindProblem(recipe, warehouse) is { } problem)
                check.Fail($"productionRecipes.recipes[{index}]", problem);
        }
    }

    /// <summary>
    /// Looks at the input, the output and then the consumable, and returns the first problem, or
    /// null if there is none.
    /// </summary>
    private static string? FindProblem(Recipe recipe, WarehouseConfig warehouse)
    {
        if (warehouse.FindSlot(recipe.From) is not { } input)
            return $"ResourceConfig: {recipe.From.Key} not found in warehouse {warehouse.Key}";
        // The slot must hold one cycle's whole input at once: with a capacity of 5, a recipe that
        // takes 6 could never start, while one that takes 5 can.
        if (input.Capacity < recipe.NumFromResource)
            return $"Resource capacity {recipe.From.Key} in {warehouse.Key} < value in recipe";
        // A missing slot is null and fails the pattern just as a slot too small for one unit does.
        if (warehouse.FindSlot(recipe.To) is not { Capacity: >= 1 })
            return $"there is no room for {recipe.To.Key} in {warehouse.Key}";
        if (!recipe.HasConsumable)
            return null;

        var consumable = recipe.Consumable.Config;
        if (warehouse.FindSlot(consumable) is not { } slot)
            return $"ResourceConfig  [{consumable.Key}] in consumable: {recipe} not found in warehouse {warehouse.Key}";
        return slot.Capacity < recipe.Consumable.Value
            ? $"In warehouse{warehouse.Key} capacity {consumable.Key} < value in {recipe}"
            : null;
    }
}
