/*
 * Describes a reward as a list of amounts, each with its resource. RewardFactory goes by the
 * concrete type of the data to choose the model.
 */
using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Quests.Rewards;

public interface IRewardData
{
    IReadOnlyList<RewardItem> Items { get; }
}

public sealed class CurrencyRewardData : IRewardData
{
    public required IReadOnlyList<RewardItem> Items { get; init; }
}

public sealed class RewardItem
{
    public required IResourceConfig ResourceConfig { get; init; }
    public required double Value { get; init; }
}
