/*
 * Binds the camera config and the page view found on its own object, then an eager presenter that
 * takes both through its constructor.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Cameras;

namespace Gildfen.Game.Settings;

public sealed class SettingsPageInstaller : Component, IInstaller
{
    public required CameraConfig CameraSettings { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(CameraSettings);
        container.BindInstance(GameObject.Get<SettingsPageView>());
        container.Bind<SettingsPagePresenter>().WithInterfaces().Eager();
    }
}
