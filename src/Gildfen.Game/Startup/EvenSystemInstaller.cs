using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Startup;

/// <summary>Binds what routes the pointer to the UI. The raycaster asks it whether a tap belongs to a widget or to the yard.</summary>
public sealed class EvenSystemInstaller : Component, IInstaller
{
    public void InstallBindings(Container container) => container.BindInstance(Engine.Ui.Events);
}
