/*
 * Holds one tracker's current and target value, and raises an event on each update. The value
 * starts as the trackable's own, is replaced by Restore when the caretaker is made, and afterwards
 * changes through UpdateCurrentValue.
 */
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackers;

public interface ITrackerModel
{
    event Action<ReadOnlyQuestProgress>? OnProgressChange;

    string Key { get; }
    TrackRelativity TrackRelativity { get; }
    ITrackable Trackable { get; }
    ReadOnlyQuestProgress Progress { get; }

    void UpdateCurrentValue(double value);
}

public sealed class TrackerModel(ITrackingData data, ITrackable trackable) : ITrackerModel
{
    private readonly QuestProgress _progress = new() { CurrentValue = trackable.Value, TargetValue = data.TargetValue };

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public string Key { get; } = data.TrackerKey;
    public TrackRelativity TrackRelativity => data.TrackRelativity;
    public ITrackable Trackable => trackable;
    public ReadOnlyQuestProgress Progress => new(_progress.CurrentValue, _progress.TargetValue);

    /// <summary>
    /// Raises the event even when the value is the same, so each call also makes the caretaker
    /// save.
    /// </summary>
    public void UpdateCurrentValue(double value)
    {
        _progress.CurrentValue = value;
        OnProgressChange?.Invoke(Progress);
    }

    /// <summary>
    /// Leaves out the target, which is read from the data anew for each model.
    /// </summary>
    public AchievementTrackerModelMemento Backup() => new() { CurrentValue = _progress.CurrentValue };

    /// <summary>
    /// Raises no event, so restoring does not cause a save.
    /// </summary>
    public void Restore(AchievementTrackerModelMemento memento) => _progress.CurrentValue = memento.CurrentValue;
}
