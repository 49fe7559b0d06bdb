/*
 * Hands the reward's items to the receiver on every call; the caller sees to it that this happens
 * once.
 */
namespace Gildfen.Modules.Quests.Rewards;

public interface IRewardModel
{
    void Take();
}

public sealed class CurrencyRewardModel(CurrencyRewardData data, IRewardReceiver receiver) : IRewardModel
{
    public void Take() => receiver.TakeReward(data.Items);
}
