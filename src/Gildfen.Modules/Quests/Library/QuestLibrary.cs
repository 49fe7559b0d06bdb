/*
 * Gives the configured quests as a list, by category or by a condition. Each result is worked out
 * from the configuration's list when asked for, and none is kept here.
 */
namespace Gildfen.Modules.Quests.Library;

/// <summary>Every quest there is. All results keep the library's order.</summary>
public interface IQuestLibrary
{
    IReadOnlyList<QuestConfig> Configs { get; }
    ILookup<QuestCategory, QuestConfig> ConfigsGroupedByCategory { get; }
    IReadOnlyList<QuestCategory> Categories { get; }

    IEnumerable<QuestConfig> Search(Func<QuestConfig, bool> condition);

    IEnumerable<T> Search<T>(Func<T, bool> condition)
        where T : QuestConfig;
}

public sealed class QuestLibrary(QuestLibraryConfig config) : IQuestLibrary
{
    public IReadOnlyList<QuestConfig> Configs => config.QuestConfigs;
    /// <summary>
    /// Categories are records, so separate instances with equal names share a group.
    /// </summary>
    public ILookup<QuestCategory, QuestConfig> ConfigsGroupedByCategory => Configs.ToLookup(quest => quest.Metadata.Category);
    /// <summary>
    /// Ordered by first appearance: quests of categories A, B, A give A, B.
    /// </summary>
    public IReadOnlyList<QuestCategory> Categories => [.. ConfigsGroupedByCategory.Select(group => group.Key)];

    /// <summary>
    /// Runs lazily: the condition is tested while the result is enumerated, and again on each new
    /// enumeration.
    /// </summary>
    public IEnumerable<QuestConfig> Search(Func<QuestConfig, bool> condition) => Configs.Where(condition);

    public IEnumerable<T> Search<T>(Func<T, bool> condition)
        where T : QuestConfig => Configs.OfType<T>().Where(condition);
}
