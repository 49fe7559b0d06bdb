/*
 * Hands the reward command to the state machine on construction, so the machine has it before
 * Execute can enter a state.
 */
using Gildfen.Game.Orders.States;

namespace Gildfen.Game.Orders.Commands;

/// <summary>Ties the commands that start and pay an order to its state machine.</summary>
public sealed class StandardCommands
{
    private readonly ITakeRewardCommand _takeReward;
    private readonly IBootstrapCommand _bootstrap;
    private readonly IStrategyOrderFSM _machine;

    public StandardCommands(ITakeRewardCommand takeReward, IBootstrapCommand bootstrap, IStrategyOrderFSM machine)
    {
        _takeReward = takeReward;
        _bootstrap = bootstrap;
        _machine = machine;
        machine.SetTransactionTakeReward(takeReward);
    }

    /// <summary>
    /// The bootstrap command calls Enter with the order's status, after setting an order at None to
    /// Accepted.
    /// </summary>
    public void Execute() => _bootstrap.Execute(_machine.Enter);

    public void TakeReward() => _takeReward.Execute();
}
