/*
 * Lets a vehicle drive to a loading point's dock and turn by that loading point. The drive ends
 * when the dock's trigger reports the vehicle, the turn when the view calls back.
 */
using Gildfen.Game.Transport.Agents;
using Gildfen.Game.Transport.Transfers;

namespace Gildfen.Game.Transport.Tasks;

public sealed class MoveToTriggerTask(IDestination destination, IMoveableTransportAgentView view) : AgentTask
{
    private bool _isBroken;

    public override void Execute()
    {
        IDestination dock = new Destination(destination.Trigger!.DockOf(view.MovementComponent));
        view.MovementComponent.MoveTo(dock.Position);
        dock.Trigger!.AddListenerEnter(view.MovementComponent, OnArrived);
    }

    public override void Break()
    {
        _isBroken = true;
        view.MovementComponent.Stop();
    }

    /// <summary>
    /// Runs for a skipped move as well, so the vehicle is told to stop before the next task starts.
    /// </summary>
    protected override void Complete() => view.MovementComponent.Stop();

    // The trigger keeps listening after a break, and would stop the vehicle when a later trip passes through it.
    private void OnArrived()
    {
        if (!_isBroken)
            CompleteAndInvoke();
    }
}

public sealed class RotateToTriggerTask(IDestination destination, IRotateableTransportAgentView view) : AgentTask
{
    public override void Execute() => view.RotateTo(destination, CompleteAndInvoke);
}
