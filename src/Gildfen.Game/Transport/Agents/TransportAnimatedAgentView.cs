/*
 * Starts an animator action and keeps its callback in Pending, which the base class runs when the
 * animator leaves the matching tagged state. Walks are chosen by an index parameter, not by
 * playing a named state.
 */
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Agents;

/// <param name="destinations">The loading points that the animator has a walk to, by index.</param>
public sealed class TransportAnimatedAgentView(
    TransportAnimationComponent animation,
    TransportResourceViewComponent cargo,
    List<DestinationTrigger> destinations) : TransportAgentView(animation, cargo)
{
    public override void Init() => Animation.SetIdleAnimation();

    public override void Loading(IResourceConfig resourceConfig, int count, Action onComplete)
    {
        Animation.Loading();
        Pending = onComplete;
    }

    public override void Unloading(IResourceConfig resourceConfig, int count, Action onComplete) => Pending = onComplete;

    public void MoveToWarehouse(IDestination destination, Action onComplete)
    {
        // With two destinations, the second gives 1. A destination without a trigger, or one not
        // in the list, gives -1.
        var index = destination.Trigger is { } trigger ? destinations.IndexOf(trigger) : -1;
        Animation.SetIndexWarehouse(index);
        Pending = onComplete;
        // There is no walk for -1 and so no state exit to wait for; the callback must run now or
        // the trip would stall.
        if (index < 0)
            CallPending();
    }

    public void MoveToIdle(Action onComplete)
    {
        Animation.MoveToIdle();
        Pending = onComplete;
    }
}
