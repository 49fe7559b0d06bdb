/*
 * Describes a quest that follows one achievement counter. The slot key finds the counter and also
 * stands for it in a generated quest key.
 */
using Gildfen.Modules.Collections;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Modules.Quests.Library;

public sealed class AchievementTrackingQuestConfig : QuestConfig, IAchievementTrackingData
{
    public required string AchievementSlotKey { get; init; }

    public IKeyHolder AchievementKeyHolder => new KeyHolder(AchievementSlotKey);

    protected override string Subject => AchievementSlotKey;
}
