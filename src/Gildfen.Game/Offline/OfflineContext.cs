/*
 * Builds the offline service with its helpers in a child container and exposes only the service.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Economy;

namespace Gildfen.Game.Offline;

public sealed class OfflineContext
{
    public OfflineContext(Container container)
    {
        var subcontainer = container.CreateChild();
        subcontainer.Bind<OfflineDbAdapter>();
        subcontainer.Bind<OfflineResourceTransaction>();
        subcontainer.Bind<OfflineService>();
        OfflineService = subcontainer.Resolve<OfflineService>();
    }

    public OfflineService OfflineService { get; }
}

public sealed class OfflineContextInstaller : IInstaller
{
    /// <summary>
    /// The context resolves the service in its constructor, so the time away is measured during
    /// installation, and what the service needs must be resolvable by then.
    /// </summary>
    public void InstallBindings(Container container) => container.BindInstance(new OfflineContext(container));
}
