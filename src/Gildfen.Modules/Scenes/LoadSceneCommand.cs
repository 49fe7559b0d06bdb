/*
 * Wraps the loading and unloading of one scene path as a command. Load passes progress on to
 * OnUpdateProgress and ends in Complete, which keeps the scene that Unload needs; Unload before
 * that throws.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Scenes;

public abstract class SceneLoaderCommand(ISceneLoaderService sceneLoaderService, string pathScene)
{
    public string PathScene { get; } = pathScene;

    protected ISceneLoaderService SceneLoaderService { get; } = sceneLoaderService;
}

public sealed class LoadSceneCommand(ISceneLoaderService sceneLoaderService, string pathScene)
    : SceneLoaderCommand(sceneLoaderService, pathScene)
{
    /// <summary>
    /// Null until a load completes, and not cleared by Unload.
    /// </summary>
    private Scene? _scene;

    public event Action? OnComplete;
    public event Action<Scene>? OnCompleteLoad;
    public event Action<float>? OnUpdateProgress;

    public void Load() => SceneLoaderService.LoadSceneAsync(PathScene, progress => OnUpdateProgress?.Invoke(progress), Complete);

    public void Unload() =>
        SceneLoaderService.UnloadSceneAsync(_scene ?? throw new InvalidOperationException($"'{PathScene}' has not been loaded."));

    private void Complete(Scene scene)
    {
        // Set before the events, so that a handler may already call Unload.
        _scene = scene;
        OnComplete?.Invoke();
        OnCompleteLoad?.Invoke(scene);
    }
}
