using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Quests.Trackers;

/// <summary>For a tracker outside any quest, which adds up the rises of the counter that has the tracker's own key.</summary>
public sealed record AchievementTrackingData(string TrackerKey, double TargetValue, TrackRelativity TrackRelativity)
    : IAchievementTrackingData
{
    public ProgressUpdateMethod UpdateMethod { get; init; } = ProgressUpdateMethod.IncrementValue;
    public IKeyHolder AchievementKeyHolder { get; init; } = new KeyHolder(TrackerKey);
}
