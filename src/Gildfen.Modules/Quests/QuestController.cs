/*
 * Takes a quest from Pending through Active and Completed to Done. The constructor restores the
 * stored state and then attaches to the tracker and the model; from there each change of the
 * model's state passes through TakeState, which relays and saves it. The tracker is to be started
 * after construction, so that its first announcement finds the handlers.
 */
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Modules.Quests;

/// <summary>Moves a quest through its states, and saves each.</summary>
public sealed class QuestController : IQuestController
{
    private readonly QuestModel _model;
    private readonly QuestModelCaretaker _caretaker;

    public QuestController(QuestModel model, ICreator creator)
    {
        _model = model;
        _caretaker = creator.Instantiate<QuestModelCaretaker>(model);
        _caretaker.Restore();
        // Runs before TakeState is attached, so this completion is neither announced nor saved.
        if (Progress.IsGoalReached)
            Complete();

        model.GoalTracker.OnProgressChange += RelayProgress;
        model.GoalTracker.OnGoal += Complete;
        model.OnStateChange += TakeState;
    }

    public event Action<QuestState>? OnStateChange;
    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public ReadOnlyQuestProgress Progress => _model.GoalTracker.Progress;
    public QuestState State => _model.State;

    public void Activate()
    {
        if (State == QuestState.Pending)
            _model.NextState(QuestState.Active);
    }

    public void TakeReward()
    {
        // Lets the reward be given once: after the first call the state is Done.
        if (State != QuestState.Completed)
            return;
        _model.Reward.Take();
        _model.NextState(QuestState.Done);
    }

    private void Complete()
    {
        // A pending quest can complete without having been active; a goal announced again later
        // changes nothing.
        if (State is QuestState.Pending or QuestState.Active)
            _model.NextState(QuestState.Completed);
    }

    private void RelayProgress(ReadOnlyQuestProgress progress) => OnProgressChange?.Invoke(progress);

    private void TakeState(QuestState state)
    {
        // Listeners run while storage still has the previous state. The pool chooses the next
        // quest now, and leaves this one out because it still holds its slot.
        OnStateChange?.Invoke(state);
        _caretaker.Save();
        if (state != QuestState.Done)
            return;
        _model.GoalTracker.OnProgressChange -= RelayProgress;
        _model.GoalTracker.OnGoal -= Complete;
        _model.OnStateChange -= TakeState;
    }
}
