/*
 * Binds AssetProvider in the container it is given, marked eager.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Modules.Creation;

public sealed class AssetProviderInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<AssetProvider>().Eager();
}
