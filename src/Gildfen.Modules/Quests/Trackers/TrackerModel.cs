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
    private readonly AchievementTrackerModelMemento _memento = new() { CurrentValue = trackable.Value };

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public string Key { get; } = data.TrackerKey;
    public TrackRelativity TrackRelativity => data.TrackRelativity;
    public ITrackable Trackable => trackable;
    public ReadOnlyQuestProgress Progress => new(_memento.CurrentValue, data.TargetValue);

    public void UpdateCurrentValue(double value)
    {
        _memento.CurrentValue = value;
        OnProgressChange?.Invoke(Progress);
    }

    public AchievementTrackerModelMemento Backup() => _memento;

    public void Restore(AchievementTrackerModelMemento memento) => _memento.CurrentValue = memento.CurrentValue;
}
