/*
 * Turns the end of a production cycle into goods in the warehouse. OnExitCycle works out how much
 * fits and delivers it through the presenter, or directly while there is none. Both ways end in
 * CompleteCycle, which has the defect calculated and raises OnCompleteCycle after a short rest.
 */
using Gildfen.Engine.Tweening;
using Gildfen.Game.Production;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Plantation;

/// <summary>Brings in each harvest, as much of it as there is room for.</summary>
public sealed class PlantationService : IDisposable
{
    private const float RestSeconds = 0.25f;

    private readonly IWarehouseService _warehouse;
    private readonly Tweens _tweens;
    private Tween? _rest;

    public PlantationService(PlantationModel model, IWarehouseService warehouse, Tweens tweens)
    {
        Model = model;
        _warehouse = warehouse;
        _tweens = tweens;
        model.ProcessorEvents.OnExitCycle += OnExitCycle;
    }

    /// <summary>Raised a moment after the last item has landed.</summary>
    public event Action? OnCompleteCycle;

    public PlantationModel Model { get; }

    internal IHarvestPresenter? Presenter { get; set; }

    public void StartCycle(Recipe recipe) => Model.StartProcessing(recipe);

    public void Dispose() => _rest?.Kill();

    private void OnExitCycle(Recipe recipe)
    {
        var grown = Model.GetQuantity() * Model.GetGardenBedCount();
        // The cast drops fractions: 2.5 a bed on 3 beds is 7.5, which brings in 7 with room for
        // 20, and 5 with room for 5.
        var count = (int)Math.Max(Math.Min(grown, _warehouse.WarehouseGroup.GetAllEmptySpace(recipe.To)), 0);
        if (Presenter is not null)
        {
            // Stock grows by one at each landing, so a presenter has to call onUpdate exactly
            // count times, or the warehouse gets the wrong amount.
            Presenter.CreateResourceTeleport(count, () => _warehouse.AddToWarehouse(recipe.To, 1), CompleteCycle);
            return;
        }

        if (count > 0)
            _warehouse.AddToWarehouse(recipe.To, count);
        CompleteCycle();
    }

    private void CompleteCycle()
    {
        Model.CalculateDefect();
        _rest = _tweens.After(RestSeconds, () => OnCompleteCycle?.Invoke());
    }
}
