/*
 * Binds the storage adapter, the list of boosters and the factory, which takes that list in its
 * constructor.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Boosters.Storage;

namespace Gildfen.Game.Boosters;

public sealed class BoostersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<BoosterContextDBAdapter>().Eager();
        container.Bind<BoostersContainer>().Eager();
        container.Bind<BoosterFactory>().Eager();
    }
}
