/*
 * Hands the scene's camera parts to the container, which builds the CameraService from them and
 * also offers the Camera itself.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Cameras;

public sealed class CameraInstaller : Component, IInstaller
{
    public required Camera Camera { get; init; }
    public required CameraRig VirtualCamera { get; init; }
    public required Transform CameraTarget { get; init; }
    public required CameraBounds CameraBounds { get; init; }
    public required CameraConfig CameraConfig { get; init; }

    public void InstallBindings(Container container)
    {
        // TouchInputService, which the constructor needs too, is not among these arguments, so the
        // container must be able to resolve it.
        container.Bind<CameraService>().WithArguments(Camera, VirtualCamera, CameraTarget, CameraBounds, CameraConfig)
            .WithInterfaces().Eager();
        container.BindInstance(Camera).Eager();
    }
}
