namespace Gildfen.Modules.Quests.Trackers;

public interface ITrackerController
{
    event Action<ReadOnlyQuestProgress>? OnProgressChange;

    /// <summary>The tracking has ended by the time this is raised.</summary>
    event Action? OnGoal;

    ReadOnlyQuestProgress Progress { get; }

    /// <summary>Takes in the value as it is now, which may reach the goal at once. Does nothing while it is tracking.</summary>
    void StartTracking();
}
