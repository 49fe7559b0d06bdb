/*
 * Splits what a carrier can show into a common part and two separate abilities, driving and
 * turning, so that a view takes on only those it has.
 */
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Agents;

public interface ITransportAgentView
{
    void Init();

    /// <summary>
    /// onComplete may run before this method returns, when there is no animation to wait for.
    /// </summary>
    void Loading(IResourceConfig resourceConfig, int count, Action onComplete);

    void Unloading(IResourceConfig resourceConfig, int count, Action onComplete);

    void ShowResources(int count);

    void Break();
}

public interface IMoveableTransportAgentView
{
    MovementComponent MovementComponent { get; }
}

public interface IRotateableTransportAgentView
{
    void RotateTo(IDestination destination, Action completeAndInvoke);
}
