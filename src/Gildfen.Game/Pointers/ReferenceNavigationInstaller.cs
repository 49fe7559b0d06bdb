/*
 * Binds the arrows' window, found on its own object, and the presenter, both eagerly, so that
 * neither waits to be asked for.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Pointers;

public sealed class ReferenceNavigationInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<ReferenceNavigationWindow>()).Eager();
        container.Bind<ReferenceNavigationPresenter>().WithInterfaces().Eager();
    }
}
