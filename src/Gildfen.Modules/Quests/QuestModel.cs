/*
 * Holds a quest's state together with its key, reward and goal tracker. NextState accepts any
 * state and announces it; which step is allowed when is decided in QuestController. Backup and
 * Restore carry the state to and from storage.
 */
using Gildfen.Modules.Collections;
using Gildfen.Modules.Quests.Rewards;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Modules.Quests;

public interface IQuestModel
{
    event Action<QuestState>? OnStateChange;

    QuestState State { get; }
    ITrackerController GoalTracker { get; }
    IRewardModel Reward { get; }
    KeyHolder KeyHolder { get; }

    void NextState(QuestState state);
}

public sealed class QuestModel(KeyHolder keyHolder, IRewardModel reward, ITrackerController goalTracker) : IQuestModel
{
    public event Action<QuestState>? OnStateChange;

    public QuestState State { get; private set; }
    public ITrackerController GoalTracker => goalTracker;
    public IRewardModel Reward => reward;
    public KeyHolder KeyHolder => keyHolder;

    public void NextState(QuestState state)
    {
        // Set before the event, so listeners that read the model see the new state.
        State = state;
        OnStateChange?.Invoke(state);
    }

    public QuestModelMemento Backup() => new() { State = State };

    /// <summary>
    /// Raises no event, so loading a state does not count as a change.
    /// </summary>
    public void Restore(QuestModelMemento memento) => State = memento.State;
}
