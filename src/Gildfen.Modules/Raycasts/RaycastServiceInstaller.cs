/*
 * Binds the raycast classes eagerly, as Raycaster and DisableCameraService act only through events
 * they subscribe to in their constructors.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Modules.Raycasts;

public sealed class RaycastServiceInstaller : IInstaller
{
    public static void BindByMethod(Container container)
    {
        container.Bind<Raycaster>().Eager();
        container.Bind<ICameraDisabler, DisableCameraService>().Eager();
        container.Bind<IRaycastService, RaycastService>().Eager();
    }

    public void InstallBindings(Container container) => BindByMethod(container);
}
