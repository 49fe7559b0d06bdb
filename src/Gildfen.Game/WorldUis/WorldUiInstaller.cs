using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.WorldUis;

/// <summary>Installs a buy marker into a container that can resolve its machine's model.</summary>
public sealed class WorldUiInstaller : Component, IInstaller
{
    public required WorldUi WorldUi { get; init; }
    public required WorldUiLayout WorldUiLayout { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(WorldUi).Eager();
        container.BindInstance(WorldUiLayout).Eager();
        container.Bind<WorldUiService>().WithInterfaces().Eager();
    }
}
