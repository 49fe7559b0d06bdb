/*
 * Loads a scene in a coroutine that reports progress once per step until the operation is done,
 * then announces the scene to OnLoadScene and after that to the caller's onComplete.
 */
using System.Collections;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Scenes;

public sealed class ContainerSceneLoaderService(SceneManager scenes, ICoroutineRunner coroutineRunner) : ISceneLoaderService
{
    public event Action<Scene>? OnLoadScene;

    public void LoadSceneAsync(string pathScene, Action<float>? onProgressUpdate, Action<Scene>? onComplete) =>
        coroutineRunner.StartCoroutine(Follow(scenes.LoadAsync(pathScene), onProgressUpdate, onComplete));

    public void UnloadSceneAsync(Scene scene) => scene.DestroyObjects();

    private IEnumerator Follow(SceneOperation load, Action<float>? onProgressUpdate, Action<Scene>? onComplete)
    {
        while (!load.IsDone)
        {
            // Scaled so that ReadyProgress counts as 1; half of it is reported as 0.5.
            onProgressUpdate?.Invoke(Math.Clamp(load.Progress / SceneOperation.ReadyProgress, 0, 1));
            yield return null;
        }

        // A failed load ends here, before any scene is looked up or announced.
        load.ThrowIfFailed();
        var scene = scenes.Loaded[^1];
        OnLoadScene?.Invoke(scene);
        onComplete?.Invoke(scene);
    }
}
