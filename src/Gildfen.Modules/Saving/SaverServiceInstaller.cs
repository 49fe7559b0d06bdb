/*
 * Binds the Lifecycle component as ILifecycle in the given container, and ISaverService from a
 * child container that binds SaverService.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Lifecycles;

namespace Gildfen.Modules.Saving;

public sealed class SaverServiceInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindComponent<Lifecycle>().As<ILifecycle>().Eager();
        container.BindFromChild<ISaverService>(child => child.Bind<ISaverService, SaverService>());
    }
}
