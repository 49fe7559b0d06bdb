/*
 * Pays an order's reward entry by entry, then marks it taken and tells the listeners, who
 * therefore run after the whole payment.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Commands;

public interface ITakeRewardCommandEvent
{
    event Action? OnTakeReward;
}

public interface ITakeRewardCommand : ITakeRewardCommandEvent
{
    void Execute();
}

/// <summary>Pays an order's reward into the wallet, with a burst of coins.</summary>
public sealed class TakeRewardCommand(
    IOrderData data, OrderResourceTransition transition, ResourceConfigsDictProvider resources, IVFXService effects) : ITakeRewardCommand
{
    public event Action? OnTakeReward;

    public void Execute()
    {
        foreach (var entry in data.Reward.Reward)
        {
            // Pays the entry's Shown amount, so the wallet receives the figure under that name.
            transition.Add(new Toll(resources[entry.Key], entry.Shown));
            effects.BoomCoin(entry.Key);
        }

        // Reached for an empty reward too, which pays nothing but still counts as taken.
        data.Reward.TakeReward();
        OnTakeReward?.Invoke();
    }
}
