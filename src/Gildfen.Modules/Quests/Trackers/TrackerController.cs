/*
 * Feeds each value of the model's trackable through the progress setter into the model, and relays
 * the progress that the model raises. Tracking ends itself once that progress reaches the goal,
 * and may then be started anew.
 */
namespace Gildfen.Modules.Quests.Trackers;

public sealed class TrackerController(ITrackerModel model, IProgressSetter progressSetter) : ITrackerController
{
    private bool _isTracking;

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;
    public event Action? OnGoal;

    public ReadOnlyQuestProgress Progress => model.Progress;

    public void StartTracking()
    {
        if (_isTracking)
            return;
        _isTracking = true;
        model.Trackable.OnValueChange += TakeValue;
        model.OnProgressChange += TakeProgress;
        // Comes after both subscriptions, so that progress raised by this first value is relayed
        // too.
        TakeValue(model.Trackable.Value);
    }

    private void TakeValue(double value) => progressSetter.UpdateProgress(model, value);

    private void TakeProgress(ReadOnlyQuestProgress progress)
    {
        OnProgressChange?.Invoke(progress);
        if (!progress.IsGoalReached)
            return;
        // Comes before OnGoal, so that a listener can call StartTracking again from inside the
        // event.
        Unsubscribe();
        OnGoal?.Invoke();
    }

    private void Unsubscribe()
    {
        _isTracking = false;
        model.Trackable.OnValueChange -= TakeValue;
        model.OnProgressChange -= TakeProgress;
    }
}
