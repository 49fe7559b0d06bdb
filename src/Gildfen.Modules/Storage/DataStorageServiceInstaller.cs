/*
 * Binds the storage service through a child container, then resolves it straight away instead of
 * waiting for its first user.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Modules.Storage;

public sealed class DataStorageServiceInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindFromChild<IDataStorageService>(child => child.Bind<IDataStorageService, DataStorageService>());
        container.Resolve<IDataStorageService>();
    }
}
