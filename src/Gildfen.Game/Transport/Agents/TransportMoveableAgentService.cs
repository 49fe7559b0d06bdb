/*
 * Builds each order into a sequence of driving, turning, loading and unloading, with follow-ups
 * that settle the order on the way. Orders are taken only after the movement component has
 * started. Until the sequence completes the carrier counts as busy, so the last step decides when
 * it can take the next order.
 */
using System.Collections;
using Gildfen.Engine.Timing;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Tasks;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Transport.Agents;

/// <summary>A vehicle. It drives to the source, then to the target, and back to its idle point if nothing else waits.</summary>
public sealed class TransportMoveableAgentService(
    ICoroutineRunner runner,
    TransportSystemContext context,
    AgentTaskFactory tasks,
    TransportMoveableAgentView view,
    DestinationTrigger idle) : TransportTripService(context)
{
    public override void Initialize()
    {
        base.Initialize();
        runner.StartCoroutine(WaitForVehicle());
    }

    public override void SetSpeed(float speed) => view.MovementComponent.SetSpeed(speed);

    /// <summary>
    /// The drive home is skipped when orders are waiting, so the vehicle goes from this target
    /// straight to its next source. The turn at the idle point follows only that drive.
    /// </summary>
    protected override void StartOrder(ITransferOrder order) => StartTrip(
        tasks.CreateMoveToTask(order.DestinationFrom).Then(() => TopUp(order)),
        tasks.CreateRotateToTriggerTask(order.DestinationFrom),
        tasks.CreatePlayAnimLoadingResourceTask(order, view.Loading).Then(() => OnLoaded(order)),
        tasks.CreateMoveToTask(order.DestinationTo),
        tasks.CreateRotateToTriggerTask(order.DestinationTo),
        tasks.CreatePlayAnimUnloadingResourceTask(order, view.Unloading).Then(() => OnUnloaded(order)),
        MoveToIdle().SetSkipCondition(() => IsOrdersExists).Then(view.RotateToIdle));

    /// <summary>
    /// Breaks the trip under way and sends the vehicle home in its place.
    /// </summary>
    protected override void OnClearOrders() => StartTrip(MoveToIdle());

    private AgentTask MoveToIdle() => tasks.CreateMoveToTask(new Destination(idle));

    // A vehicle that its controller keeps switched off never starts, and so never takes work.
    private IEnumerator WaitForVehicle()
    {
        yield return Pause.Until(() => view.MovementComponent.Inited);
        view.MovementComponent.IdlePoint = idle.Transform;
        SetEnableTakeOrder(true);
    }

    private void TopUp(ITransferOrder order)
    {
        // Fills the room left on arrival with orders that go with this one: a capacity of 10 and a
        // count of 6 ask for up to 4 more. They join before loading, so OnLoaded settles and shows
        // them with the rest.
        if (order.Count < Capacity)
            Orders.DequeueByOrder(order, Capacity - order.Count)?.ForEach(more => order.JoinOrder(more));
    }

    private void OnLoaded(ITransferOrder order)
    {
        order.CompleteLoadingResourceOrder();
        view.ShowResources(order.Count);
    }

    private void OnUnloaded(ITransferOrder order)
    {
        view.ShowResources(0);
        // The order ends here at the target, so it does not depend on the drive home, which may be
        // skipped.
        order.CompleteOrder();
        order.CompleteUnloadingResourceOrder();
    }
}
