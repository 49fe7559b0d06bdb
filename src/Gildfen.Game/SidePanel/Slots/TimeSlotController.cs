using Gildfen.Modules.Clock;

namespace Gildfen.Game.SidePanel.Slots;

public interface ITimeSlotController
{
    event Action? OnTimerExpired;

    /// <summary>Subscribe first: a countdown whose time is up expires inside this call.</summary>
    void Run();
}

/// <summary>Its countdown ends with the slot, or it would remove a later slot of the same key.</summary>
public class TimeSlotController(ITimeSlotModel model, TimeTweenerFactory tweenerFactory) : ITimeSlotController, IDisposable
{
    private TimeTweener? _tweener;

    public event Action? OnTimerExpired;

    public virtual void Run()
    {
        _tweener = model.StartTime.IsNull
            ? tweenerFactory.CreateFromNow(model.Duration)
            : tweenerFactory.Create(model.StartTime, model.Duration);
        model.SubscribeOnTweener(_tweener);
        _tweener.OnComplete += () => OnTimerExpired?.Invoke();
        _tweener.Run();
    }

    public void Dispose()
    {
        _tweener?.Kill();
        GC.SuppressFinalize(this);
    }
}
