namespace Gildfen.Game.Production.Views;

/// <summary>Plays a building's process animation once for every cycle of its machine.</summary>
public sealed class ProductionAnimationPresenter
{
    private readonly ProductionAnimationView _view;
    private readonly ProductionModel _model;

    public ProductionAnimationPresenter(ProductionAnimationView view, ProductionModel model)
    {
        _view = view;
        _model = model;
        model.ProcessorEvents.OnStart += seconds => view.Run(seconds);
        model.ProcessorEvents.OnExitCycle += _ => RestIfIdle();
        view.OnNeedRefreshAnimation += JoinRunningCycle;
        JoinRunningCycle();
    }

    // A stocked machine has begun its next cycle by the time the end of the last one is heard here.
    private void RestIfIdle()
    {
        if (!_model.ProcessorEvents.InProcessing.Value)
            _view.Idle();
    }

    private void JoinRunningCycle()
    {
        if (_model.Processor.TimeProcessData is not { } time)
            return;
        var total = (float)time.LeftTime + (float)time.PassTime;
        _view.Run(total, (float)time.PassTime / total);
    }
}
