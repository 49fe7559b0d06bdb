using Gildfen.Modules.Quests.Library;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests.Pool;

public interface IQuestSelector
{
    /// <summary>The quest for a free slot; null when none is left.</summary>
    QuestConfig? GetQuestConfig(IReadOnlyList<PooledQuest?> slots);
}

/// <summary>First what was begun earlier, then a new quest of a category that the pool lacks, then any new one.</summary>
public sealed class QuestSelector(IQuestLibrary library, IDataStorageService storage) : IQuestSelector
{
    public QuestConfig? GetQuestConfig(IReadOnlyList<PooledQuest?> slots)
    {
        var pooled = slots.OfType<PooledQuest>().Select(quest => quest.Config.Metadata).ToList();

        // A pooled quest can still be stored as pending: one whose goal was reached before it was given.
        var others = library.Search(quest => pooled.TrueForAll(taken => taken.Key != quest.Metadata.Key)).ToList();
        var pending = others.FindAll(quest => StoredState(quest) == QuestState.Pending);
        return others.Find(quest => StoredState(quest) is QuestState.Active or QuestState.Completed)
            ?? pending.Find(quest => pooled.TrueForAll(taken => taken.Category != quest.Metadata.Category))
            ?? pending.FirstOrDefault();
    }

    private QuestState StoredState(QuestConfig quest) => storage.GetData<QuestModelMemento>(quest.Metadata.Key).State;
}
