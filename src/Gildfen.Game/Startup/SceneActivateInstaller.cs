using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Startup;

/// <summary>Makes its scene the one that receives objects made without a parent, so that they go when it is unloaded.</summary>
public sealed class SceneActivateInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Scene!);
        container.Bind<SceneActivateService>().WithInterfaces().Eager();
    }
}

public sealed class SceneActivateService(Scene scene) : IInitializable
{
    public void Initialize() => scene.Engine.Scenes.Active = scene;
}
