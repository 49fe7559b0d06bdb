/*
 * Books each reward item as a toll of its own, through a base transition made with the wallet and
 * "quest"; an empty list adds nothing.
 */
using Gildfen.Game.Economy;
using Gildfen.Modules.Quests.Rewards;

namespace Gildfen.Game.Quests;

/// <summary>Pays a quest's reward into the wallet.</summary>
public sealed class QuestRewardReceiver(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "quest"), IRewardReceiver
{
    public void TakeReward(IReadOnlyList<RewardItem> items)
    {
        foreach (var item in items)
            Add(new Toll(item.ResourceConfig, item.Value));
    }
}
