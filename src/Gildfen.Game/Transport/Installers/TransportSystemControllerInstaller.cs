/*
 * Looks up the scene object's transport system and, while bindings are still being installed,
 * initializes a controller service over it and the listed vehicles.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Agents;

namespace Gildfen.Game.Transport.Installers;

public sealed class TransportSystemControllerInstaller : TransportSceneInstaller
{
    public required IReadOnlyList<GameObject> Transports { get; init; }

    public override void InstallBindings(Container container) =>
        new TransportControllerService(FindSystem(container), Transports).Initialize();
}
