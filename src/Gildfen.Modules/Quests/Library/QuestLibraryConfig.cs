/*
 * Holds the list of quests and checks that their keys differ, since a quest's state is stored
 * under its key.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Quests.Library;

public sealed class QuestLibraryConfig : ConfigAsset
{
    /// <summary>In the order in which they are given.</summary>
    public required IReadOnlyList<QuestConfig> QuestConfigs { get; init; }

    public override void Validate(ConfigCheck check)
    {
        // Three quests with one key give one failure, not two.
        foreach (var (key, _) in QuestConfigs.CountBy(quest => quest.Metadata.Key).Where(count => count.Value > 1))
            check.Fail("questConfigs", $"more than one quest has the key '{key}'");
    }
}
