/*
 * Chooses the reward model by the type of its data. Only CurrencyRewardData is known; any other
 * type, or null, throws.
 */
using Gildfen.Modules.Creation;

namespace Gildfen.Modules.Quests.Rewards;

public interface IRewardFactory
{
    IRewardModel Create(IRewardData data);
}

public sealed class RewardFactory(ICreator creator) : IRewardFactory
{
    public IRewardModel Create(IRewardData data) =>
        data is CurrencyRewardData ? creator.Instantiate<CurrencyRewardModel>(data) : throw new ArgumentOutOfRangeException(nameof(data));
}
