/*
 * Builds the touch service from the config and behaviour set on this component, and binds that one
 * instance in the container as eager.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.TouchInput;

public sealed class TouchInputInstaller : Component, IInstaller
{
    public required TouchInputBehavior TouchInputBehavior { get; init; }
    public required TouchInputConfig TouchInputConfig { get; init; }

    public void InstallBindings(Container container) =>
        container.BindInstance(new TouchInputService(TouchInputConfig, TouchInputBehavior)).Eager();
}
