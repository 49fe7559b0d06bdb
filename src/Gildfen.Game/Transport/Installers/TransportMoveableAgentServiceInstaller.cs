/*
 * Sets up a driving carrier in a sub-container of its own, which holds its scene components, cargo
 * list, idle place, view and task factories, and binds the agent service out of it. The delivery
 * variant does the same and then hands one more loading point to the shared executor context.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Transport.Agents;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Generation;
using Gildfen.Game.Transport.Tasks;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Turning;

namespace Gildfen.Game.Transport.Installers;

public class TransportMoveableAgentServiceInstaller : TransportSceneInstaller
{
    public required DestinationTrigger IdleDestination { get; init; }
    public required TransportAnimationComponent TransportAnimationComponent { get; init; }
    public required TransportResourceViewComponent TransportResourceViewComponent { get; init; }
    public required MovementComponent MoveComponent { get; init; }

    /// <summary>The kinds of cargo that the vehicle can show, in the order that its animator knows them.</summary>
    public required List<IResourceConfig> ResoursesConfigs { get; init; }

    public override void InstallBindings(Container container) => BindAgent<TransportMoveableAgentService>(container, parts =>
    {
        parts.BindInstance(TransportAnimationComponent);
        parts.BindInstance(TransportResourceViewComponent);
        parts.Bind<CommandTweenerFactory>();
        parts.BindInstance(IdleDestination);
        parts.BindInstance(ResoursesConfigs);
        parts.BindInstance(MoveComponent);
        parts.Bind<TransportMoveableAgentView>().WithInterfaces();
        parts.Bind<AgentTaskFactory>();
    });
}

/// <summary>A vehicle that also tells the order loading where the customer's car stands.</summary>
public sealed class DeliveryMoveableAgentServiceInstaller : TransportMoveableAgentServiceInstaller
{
    public required DestinationTrigger CarDestinationTrigger { get; init; }

    /// <summary>
    /// The context is resolved at once, during installation, so DeliveryTransportSystemInstaller
    /// must have bound it before this scene object is installed. The car's trigger goes to that
    /// shared instance and not into the vehicle's sub-container.
    /// </summary>
    public override void InstallBindings(Container container)
    {
        base.InstallBindings(container);
        container.Resolve<IExecutorContext>().SetTriggerCar(CarDestinationTrigger);
    }
}
