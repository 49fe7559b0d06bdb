/*
 * Creates the Application from the container, sets the target frame rate to 30, and binds the
 * application and an eager lifecycle controller.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Startup;

public sealed class ApplicationInstaller : Component, IInstaller
{
    private const int FrameRate = 30;

    public void InstallBindings(Container container)
    {
        var application = container.Create<Application>();
        Engine.Time.TargetFrameRate = FrameRate;
        container.Bind<LifecycleController>().WithInterfaces().Eager();
        container.BindInstance(application);
    }
}
