/*
 * Binds the settings view found on its own object, and an eager presenter that takes it in its
 * constructor.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Settings;

public sealed class SettingsViewInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<SettingsView>());
        container.Bind<SettingsPresenter>().WithInterfaces().Eager();
    }
}
