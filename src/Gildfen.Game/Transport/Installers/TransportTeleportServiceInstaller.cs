/*
 * Binds a teleporting carrier's service without further parts, and logs the scene object's path
 * before it passes on a failure of the binding.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Transport.Agents;

namespace Gildfen.Game.Transport.Installers;

public sealed class TransportTeleportServiceInstaller : TransportSceneInstaller
{
    public override void InstallBindings(Container container)
    {
        try
        {
            BindAgent<TransportTeleportAgentService>(container);
        }
        catch
        {
            Engine.Log.Error(MissingConfigMessage);
            throw;
        }
    }
}
