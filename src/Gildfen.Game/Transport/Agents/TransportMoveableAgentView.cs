/*
 * Plays a vehicle's loading and unloading, and turns it towards docks. Both animations keep their
 * callback in Pending, which runs when the animator leaves the matching state. Turns do not use
 * Pending: the tween gets its callback directly, so they work without an animator state.
 */
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Turning;

namespace Gildfen.Game.Transport.Agents;

/// <param name="resources">The kinds of cargo that the vehicle can show; its animator is told which by index.</param>
public sealed class TransportMoveableAgentView(
    MovementComponent movement,
    TransportAnimationComponent animation,
    TransportResourceViewComponent cargo,
    DestinationTrigger idle,
    CommandTweenerFactory turns,
    List<IResourceConfig> resources) : TransportAgentView(animation, cargo), IMoveableTransportAgentView, IRotateableTransportAgentView
{
    private const float TurnSeconds = 0.25f;

    public MovementComponent MovementComponent => movement;

    public override void Init() => movement.MoveToidlePoint();

    public override void Loading(IResourceConfig resourceConfig, int count, Action onComplete)
    {
        // The animator picks the cargo by this index; a resource it cannot show gives -1.
        var index = resources.IndexOf(resourceConfig);
        Pending = onComplete;
        Animation.Loading();
        Animation.SetIndexWarehouse(index);
        // With no animator, or no cargo to show, the vehicle does not wait for a state exit.
        // CallPending clears the callback, so an exit that still comes cannot settle this loading
        // again.
        if (!Animation.ComponentIsValid || index < 0)
            CallPending();
    }

    public override void Unloading(IResourceConfig resourceConfig, int count, Action onComplete)
    {
        Pending = onComplete;
        Animation.Unloading();
        if (!Animation.ComponentIsValid)
            CallPending();
    }

    /// <summary>
    /// The destination must have a trigger. The vehicle turns along the dock which that trigger
    /// gives for it, not along the trigger itself.
    /// </summary>
    public void RotateTo(IDestination destination, Action completeAndInvoke) =>
        TurnAlong(destination.Trigger!.DockOf(movement), completeAndInvoke);

    /// <summary>
    /// Nothing waits for this turn, so there is no callback.
    /// </summary>
    public void RotateToIdle() => TurnAlong(idle, null);

    public override void Break()
    {
        movement.MoveToidlePoint();
        ShowResources(0);
    }

    protected override void OnExitState(TransportAnimationState state)
    {
        // The base class ends loading and walks but not unloading, which is handled below.
        base.OnExitState(state);
        if (state != TransportAnimationState.Unloading)
            return;
        CallPending();
        // Clears the cargo index that Loading set, so it does not stay in the animator after the
        // goods are gone.
        Animation.SetIndexWarehouse(-1);
    }

    private void TurnAlong(DestinationTrigger trigger, Action? onComplete) =>
        turns.LookAt(Animation.Transform, trigger.Transform).Execute(TurnSeconds, onComplete);
}
