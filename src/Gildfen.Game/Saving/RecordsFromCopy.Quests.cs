using Gildfen.Game.Quests;
using Gildfen.Modules.Quests;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Quests.Library;
using Gildfen.Modules.Quests.Pool;
using Gildfen.Modules.Quests.Trackers;
using Gildfen.Modules.Saving;

namespace Gildfen.Game.Saving;

// A quest's state only moves on, so the copy's is the least that it has reached. The pool gives a quest's slot to the next
// only when its reward is taken, and the next is then stored as begun, or stays pending if it stood at its goal already.
// A tracker's count from the copy can complete no quest twice, as a quest completes only from pending or active; an
// incremental one only loses what it counted since, and one that follows its number now reads it anew at the start.
public sealed partial class RecordsFromCopy
{
    private IReadOnlyList<QuestConfig>? _quests;

    private IReadOnlyList<QuestConfig> Quests => _quests ??= QuestSystemInstaller.FindLibrary(assets).QuestConfigs;

    // A quest that may have reached its goal since the copy counts as handed in, unless the others leave its slot free: then
    // its reward stands to be taken.
    private bool SettleQuest(string key, QuestModelMemento quest, IDataSaver save)
    {
        if (quest.State == QuestState.Done || Quests.FirstOrDefault(each => each.Metadata.Key == key) is not { } config
            || (quest.State != QuestState.Completed && !IsAtGoal(config, save)))
            return false;
        var others = Quests.Where(each => each != config).Select(each => (Config: each, State: StateOf(each, save))).ToList();
        var open = others.Count(other => other.State != QuestState.Done);
        var holdingSlots = others.Count(other => other.State is QuestState.Active or QuestState.Completed
            || (other.State == QuestState.Pending && IsAtGoal(other.Config, save)));
        return Change(holdingSlots >= Math.Min(ActiveQuestsPool.PoolSize, open), () => quest.State = QuestState.Done);
    }

    // A tracker that follows its counter as it stands has stored what the counter had reached, and counters only grow.
    private bool SettleCounters(AchievementsContainerMemento counters, IDataSaver save)
    {
        var isChanged = false;
        var followers = Quests.OfType<AchievementTrackingQuestConfig>()
            .Where(each => each.UpdateMethod == ProgressUpdateMethod.SetCurrentValue);
        foreach (var config in followers)
        {
            var reached = save.LoadData<AchievementTrackerModelMemento>(config.TrackerKey)?.CurrentValue ?? 0;
            if (counters.Slots.GetValueOrDefault(config.AchievementSlotKey)?.Value >= reached || reached <= 0)
                continue;
            if (!counters.Slots.TryGetValue(config.AchievementSlotKey, out var slot))
                counters.Slots[config.AchievementSlotKey] = slot = new AchievementSlot();
            slot.SetNewValue(reached);
            isChanged = true;
        }

        return isChanged;
    }

    private static QuestState StateOf(QuestConfig quest, IDataSaver save) =>
        save.LoadData<QuestModelMemento>(quest.Metadata.Key)?.State ?? QuestState.Pending;

    private static bool IsAtGoal(QuestConfig quest, IDataSaver save)
    {
        var counted = save.LoadData<AchievementTrackerModelMemento>(quest.TrackerKey)?.CurrentValue ?? 0;
        return new ReadOnlyQuestProgress(counted, quest.TargetValue).IsGoalReached;
    }
}
