/*
 * Binds the OfflineLayout on its own object and eagerly creates the presenter that fills it.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Offline;

public sealed class OfflineLayoutInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<OfflineLayout>());
        container.Bind<OfflineLayoutPresenter>().WithInterfaces().Eager();
    }
}
