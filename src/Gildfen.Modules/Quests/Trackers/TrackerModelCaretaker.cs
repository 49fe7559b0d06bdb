using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests.Trackers;

/// <summary>Restores a tracker's progress, and saves it on every change.</summary>
public sealed class TrackerModelCaretaker
{
    public TrackerModelCaretaker(TrackerModel model, IDataStorageService storage)
    {
        var stored = storage.CreateDataWrapper<AchievementTrackerModelMemento>(this, model.Key);
        model.Restore(stored.Value);
        model.OnProgressChange += _ => stored.Value = model.Backup();
    }
}

public sealed class AchievementTrackerModelMemento : Data
{
    public double CurrentValue;

    /// <summary>Progress follows counts and stocks, or adds up their gains, so it never falls below 0.</summary>
    public override void HoldInBounds(StoredBounds bounds) => CurrentValue = bounds.Hold(CurrentValue, 0, double.MaxValue, nameof(CurrentValue));
}
