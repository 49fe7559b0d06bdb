using Gildfen.Modules.Availability;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Game.Tutorial.Scenarios;

/// <summary>Available once a tracker has reached its goal.</summary>
public sealed class TrackerLogic : UnitLogic
{
    public TrackerLogic(ITrackerController tracker)
    {
        tracker.OnGoal += () => IsAvailable = true;
        tracker.StartTracking();
    }
}
