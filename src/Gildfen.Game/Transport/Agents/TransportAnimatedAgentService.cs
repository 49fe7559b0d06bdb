/*
 * Turns an order into a trip of three steps: load on the spot, walk to the target, walk back to
 * idle. The view plays each step and reports its end, and the follow-up of that step settles the
 * order and changes the cargo shown.
 */
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Tasks;
using Gildfen.Game.Transport.Transfers;

namespace Gildfen.Game.Transport.Agents;

/// <summary>A character whose walks are part of its animator: it loads where it stands, walks to the target and comes back.</summary>
public sealed class TransportAnimatedAgentService(
    TransportSystemContext context,
    AgentTaskFactory tasks,
    TransportAnimatedAgentView view,
    TransportAnimationComponent animation) : TransportTripService(context)
{
    public override void Initialize()
    {
        base.Initialize();
        animation.SetIdleAnimation();
        SetEnableTakeOrder(true);
    }

    /// <summary>
    /// The walks are animations, so a faster carrier is one whose animator plays faster.
    /// </summary>
    public override void SetSpeed(float speed) => animation.SetAnimationSpeed(speed);

    /// <summary>
    /// CompleteOrder waits for the walk home, so the order stays open after its goods are unloaded.
    /// </summary>
    protected override void StartOrder(ITransferOrder order) => StartTrip(
        tasks.CreatePlayAnimLoadingResourceTask(order, view.Loading).Then(() => OnLoaded(order)),
        tasks.CreateAnimatedMoveToTask(order, view.MoveToWarehouse).Then(() => OnArrived(order)),
        tasks.CreateAnimatedMoveToIdle(view.MoveToIdle).Then(order.CompleteOrder));

    /// <summary>
    /// StartTrip breaks the running trip first, so the cleared order's remaining steps give way to
    /// the walk home.
    /// </summary>
    protected override void OnClearOrders() => StartTrip(tasks.CreateAnimatedMoveToIdle(view.MoveToIdle));

    private void OnLoaded(ITransferOrder order)
    {
        view.ShowResources(order.Count);
        order.CompleteLoadingResourceOrder();
    }

    private void OnArrived(ITransferOrder order)
    {
        order.CompleteUnloadingResourceOrder();
        view.ShowResources(0);
    }
}
