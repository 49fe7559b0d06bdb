using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Modules.Quests;

public interface IQuestController
{
    event Action<QuestState>? OnStateChange;

    event Action<ReadOnlyQuestProgress>? OnProgressChange;

    ReadOnlyQuestProgress Progress { get; }
    QuestState State { get; }

    /// <summary>Does nothing unless the quest is pending.</summary>
    void Activate();

    /// <summary>Does nothing unless the quest is completed.</summary>
    void TakeReward();
}
