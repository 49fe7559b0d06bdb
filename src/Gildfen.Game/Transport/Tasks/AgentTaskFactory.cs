/*
 * Hides the task classes behind AgentTask, so that steps can be chained, skipped and hooked alike.
 * Moves and turns act through the view given to the factory, while the animated steps get their
 * action from the caller.
 */
using Gildfen.Game.Transport.Agents;
using Gildfen.Game.Transport.Transfers;

namespace Gildfen.Game.Transport.Tasks;

/// <summary>Makes the tasks of one carrier. Those that drive and turn need the view of a vehicle.</summary>
public sealed class AgentTaskFactory(ITransportAgentView view)
{
    /// <summary>
    /// The cast fails here, when the task is made and not when it runs, if the carrier's view
    /// cannot move.
    /// </summary>
    public AgentTask CreateMoveToTask(IDestination destination) => new MoveToTriggerTask(destination, (IMoveableTransportAgentView)view);

    public AgentTask CreateRotateToTriggerTask(IDestination destination) =>
        new RotateToTriggerTask(destination, (IRotateableTransportAgentView)view);

    public AgentTask CreatePlayAnimLoadingResourceTask(ITransferOrder order, CargoAnimation action) =>
        new PlayAnimLoadingResourceTask(order, action);

    public AgentTask CreatePlayAnimUnloadingResourceTask(ITransferOrder order, CargoAnimation action) =>
        new PlayAnimUnloadingResourceTask(order, action);

    public AgentTask CreateAnimatedMoveToTask(ITransferOrder order, Action<IDestination, Action> action) =>
        new AnimatedMoveToTask(order, action);

    public AgentTask CreateAnimatedMoveToIdle(Action<Action> action) => new AnimatedMoveToIdleTask(action);
}
