using Gildfen.Modules.Creation;

namespace Gildfen.Modules.Quests.Rewards;

public sealed class RewardFactory(ICreator creator)
{
    public IRewardModel Create(IRewardData data) =>
        data is CurrencyRewardData ? creator.Instantiate<CurrencyRewardModel>(data) : throw new ArgumentOutOfRangeException(nameof(data));
}
