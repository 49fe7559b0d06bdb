using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Scenes;

public interface ISceneLoaderService
{
    event Action<Scene>? OnLoadScene;

    void LoadSceneAsync(string pathScene, Action<float>? onProgressUpdate, Action<Scene>? onComplete);

    /// <summary>Destroys the scene's objects at once. The scene itself stays loaded.</summary>
    void UnloadSceneAsync(Scene scene);
}
