/*
 * Sets up a carrier that walks by animation. Its view, task factory and scene components go into a
 * sub-container, out of which the outer container gets the agent service.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Transport.Agents;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Tasks;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Transport.Installers;

public sealed class TransportAnimatedAgentServiceInstaller : TransportSceneInstaller
{
    /// <summary>The loading points that the animator has a walk to, by index.</summary>
    public required List<DestinationTrigger> Destinations { get; init; }

    public required TransportAnimationComponent TransportAnimationComponent { get; init; }
    public required TransportResourceViewComponent TransportResourceViewComponent { get; init; }

    /// <summary>
    /// BindAgent runs this callback on the sub-container before it binds the service there, so each
    /// carrier has parts of its own.
    /// </summary>
    public override void InstallBindings(Container container) => BindAgent<TransportAnimatedAgentService>(container, parts =>
    {
        parts.BindInstance(TransportAnimationComponent);
        parts.BindInstance(TransportResourceViewComponent);
        parts.Bind<AgentTaskFactory>();
        parts.Bind<TransportAnimatedAgentView>().WithInterfaces();
        parts.BindInstance(Destinations);
    });
}
