/*
 * Receives a reward's items, all of them in one call.
 */
namespace Gildfen.Modules.Quests.Rewards;

public interface IRewardReceiver
{
    void TakeReward(IReadOnlyList<RewardItem> items);
}
