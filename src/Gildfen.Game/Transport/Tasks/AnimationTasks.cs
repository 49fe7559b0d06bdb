/*
 * Wraps animations as steps of a trip. Each Execute passes CompleteAndInvoke to the given action
 * as its callback, so the step lasts until the action calls it. The order's values are read when
 * the step starts.
 */
using Gildfen.Game.Transport.Transfers;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Tasks;

/// <summary>
/// Must call onComplete when the animation ends, or the trip waits on this step.
/// </summary>
public delegate void CargoAnimation(IResourceConfig resourceConfig, int count, Action onComplete);

public sealed class PlayAnimLoadingResourceTask(ITransferOrder order, CargoAnimation load) : AgentTask
{
    public override void Execute() => load(order.ResourceConfig, order.Count, CompleteAndInvoke);
}

public sealed class PlayAnimUnloadingResourceTask(ITransferOrder order, CargoAnimation unload) : AgentTask
{
    public override void Execute() => unload(order.ResourceConfig, order.Count, CompleteAndInvoke);
}

public sealed class AnimatedMoveToTask(ITransferOrder order, Action<IDestination, Action> walk) : AgentTask
{
    public override void Execute() => walk(order.DestinationTo, CompleteAndInvoke);
}

public sealed class AnimatedMoveToIdleTask(Action<Action> walkBack) : AgentTask
{
    public override void Execute() => walkBack(CompleteAndInvoke);
}
