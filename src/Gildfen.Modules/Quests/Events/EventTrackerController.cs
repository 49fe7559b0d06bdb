/*
 * Tracks a goal that is a single event. StartTracking listens on the channel, TakeEvent stores a
 * flag when the event comes, and Progress reads that flag back as 0 or 1 out of 1.
 */
using Gildfen.Modules.Quests.Trackers;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests.Events;

/// <summary>Reaches its goal of 1 when the channel fires its event, and remembers that it has.</summary>
public sealed class EventTrackerController(QuestEvent awaited, QuestChannel channel, IDataStorageService storage) : ITrackerController
{
    private readonly DBAdapterWithKey<EventTrackerMemento> _stored = new($"{awaited.Name}/tracker", storage);

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;
    public event Action? OnGoal;

    public ReadOnlyQuestProgress Progress => new(_stored.Get().IsFired ? 1 : 0, 1);

    public void StartTracking()
    {
        // Removing first keeps a second call from subscribing twice.
        channel.OnEvent -= TakeEvent;
        channel.OnEvent += TakeEvent;
        // An event stored in an earlier run is played again, so that listeners hear of the goal.
        if (Progress.IsGoalReached)
            TakeEvent(awaited);
    }

    private void TakeEvent(QuestEvent fired)
    {
        // Records compare by value, so another instance with the same name matches.
        if (fired != awaited)
            return;
        channel.OnEvent -= TakeEvent;
        // Stored before the announcement, because Progress reads the stored flag.
        _stored.Set(new EventTrackerMemento { IsFired = true });
        OnProgressChange?.Invoke(Progress);
        OnGoal?.Invoke();
    }
}

public sealed class EventTrackerMemento : Data
{
    public bool IsFired;
}
