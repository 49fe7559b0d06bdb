/*
 * Ties the model's events to the view from construction until Dispose. Cycle events drive the
 * plants, while purchases and defects update the beds and the effect. At a cycle's end
 * PlantationService calls CreateResourceTeleport, and learns through its callbacks of each landing
 * and of the last.
 */
using Gildfen.Engine.Tweening;
using Gildfen.Game.Production;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Plantation.Views;

/// <summary>Grows the plants with the cycle, and throws each harvest over to the warehouse.</summary>
public sealed class PlantationPresenter : IHarvestPresenter, IDisposable
{
    private const float SlowestFlight = 0.5f;
    private const float FastestFlight = 0.2f;
    private const float HastePerItem = 0.025f;
    private const float JumpHeight = 5;

    private readonly PlantationModel _model;
    private readonly PlantationView _view;
    private readonly Tweens _tweens;

    public PlantationPresenter(PlantationModel model, PlantationView view, Tweens tweens)
    {
        (_model, _view, _tweens) = (model, view, tweens);
        // The events tell only of later changes, so the present bed count and defect have to be
        // shown once by hand.
        view.SetGardenBedsCount(model.GetGardenBedCount());
        view.SetDefect(model.DefectController.IsDefected);
        model.GardenBedsChanged += view.SetGardenBedsCount;
        model.ProcessorEvents.OnStart += view.StartGrow;
        model.ProcessorEvents.OnUpdate += OnUpdate;
        model.ProcessorEvents.OnExitCycle += OnExitCycle;
        model.DefectController.Defected += view.SetDefect;
    }

    public void CreateResourceTeleport(int count, Action onUpdate, Action onComplete)
    {
        // An empty harvest, as with a full warehouse, must still report its end, or
        // PlantationService would not complete the cycle.
        if (count == 0)
        {
            onComplete();
            return;
        }

        var flights = _tweens.Sequence();
        for (var i = 0; i < count; i++)
        {
            var item = _view.CreateFlyingItem();
            // Each flight is 0.025 seconds shorter than the one before, so that a big harvest does
            // not drag: 0.5, 0.475, 0.45 and so on, down to 0.2 from the thirteenth item (i = 12).
            var seconds = Math.Max(SlowestFlight - HastePerItem * i, FastestFlight);
            // The loop creates all the items at once, so each one's animation waits for OnStart,
            // when its own flight begins.
            flights.Then(item.Transform.JumpTo(_view.PointEndResource.Position, JumpHeight, seconds)
                .OnStart(() => item.StartAnimation(seconds))
                .OnComplete(item.DestroyAfter)
                .OnComplete(onUpdate));
        }

        flights.BoundTo(_view.GameObject).OnComplete(onComplete);
    }

    /// <summary>
    /// Mirrors the constructor: a subscription added there needs its removal here, or the model
    /// would go on calling a view that is gone.
    /// </summary>
    public void Dispose()
    {
        _model.GardenBedsChanged -= _view.SetGardenBedsCount;
        _model.ProcessorEvents.OnStart -= _view.StartGrow;
        _model.ProcessorEvents.OnUpdate -= OnUpdate;
        _model.ProcessorEvents.OnExitCycle -= OnExitCycle;
        _model.DefectController.Defected -= _view.SetDefect;
    }

    // The running cycle's own length, which a speed upgrade bought meanwhile does not change.
    private void OnUpdate(TimeTweenerData cycle) => _view.UpdateGrow((float)cycle.LeftTime, (float)(cycle.LeftTime + cycle.PassTime));

    private void OnExitCycle(Recipe recipe) => _view.CompleteGrow();
}
