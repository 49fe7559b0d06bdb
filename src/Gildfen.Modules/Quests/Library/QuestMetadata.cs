using Gildfen.Engine.Assets;
using Gildfen.Modules.Quests.Rewards;

namespace Gildfen.Modules.Quests.Library;

public sealed class QuestMetadata
{
    private string _key = "";

    /// <summary>The quest's identity, under which its state is stored.</summary>
    public string Key { get => _key; init => _key = value; }

    public required RawText Name { get; init; }
    public required RawText Description { get; init; }
    public required QuestCategory Category { get; init; }
    public required Sprite Icon { get; init; }
    public required CurrencyRewardData RewardData { get; init; }

    public void SetKey(string key) => _key = key;
}

public interface IQuestCategory
{
    string Name { get; }
}

/// <summary>The pool prefers quests of different categories. Two with the same name are the same.</summary>
public sealed record QuestCategory : IQuestCategory
{
    public required string Name { get; init; }
}
