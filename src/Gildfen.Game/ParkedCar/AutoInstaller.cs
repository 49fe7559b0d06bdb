/*
 * Binds the car's view, taken from this component's own game object, and the presenter that makes
 * it jump.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.ParkedCar;

public sealed class AutoInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<AutoView>());
        container.Bind<AutoPresenter>().WithInterfaces();
    }
}
