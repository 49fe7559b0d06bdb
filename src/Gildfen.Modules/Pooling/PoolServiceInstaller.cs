/*
 * Binds the pool service and the object creator that its constructor asks for, both eagerly.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Modules.Pooling;

public sealed class PoolServiceInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<ICreatorPoolObject, CreatorPoolObject>().Eager();
        container.Bind<IPoolService, PoolService>().Eager();
    }
}
