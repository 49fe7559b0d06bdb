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
        model.ProcessorEvents.OnExitCycle += _ => view.Idle();
        view.OnNeedRefreshAnimation += JoinRunningCycle;
        JoinRunningCycle();
    }

    private void JoinRunningCycle()
    {
        if (_model.Processor.TimeProcessData is not { } time)
            return;
        var total = (float)time.LeftTime + (float)time.PassTime;
        _view.Run(total, (float)time.PassTime / total);
    }
}
