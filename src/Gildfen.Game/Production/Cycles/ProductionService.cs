using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Production.Cycles;

/// <summary>Books what a machine's cycle took and made.</summary>
public sealed class ProductionService
{
    private readonly IWarehouseService _warehouse;

    public ProductionService(ProductionModel model, IWarehouseService warehouse)
    {
        Model = model;
        _warehouse = warehouse;
        model.ProcessorEvents.OnExitCycle += OnExitCycle;
    }

    public event Action? OnCompleteCycle;

    public ProductionModel Model { get; }

    public void StartCycle(Recipe recipe) => Model.StartProcessing(recipe);

    private void OnExitCycle(Recipe recipe)
    {
        if (recipe.HasConsumable)
            _warehouse.SubtractFromWarehouse(recipe.Consumable.Config, recipe.Consumable.Value);
        _warehouse.SubtractFromWarehouse(recipe.From, recipe.NumFromResource);
        _warehouse.AddToWarehouse(recipe.To, 1);

        // Rolled before the next cycle is armed, so a machine that has just broken waits for its repair.
        Model.CalculateDefect();
        OnCompleteCycle?.Invoke();
    }
}
