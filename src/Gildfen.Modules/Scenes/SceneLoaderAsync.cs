using System.Collections;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Timing;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Scenes;

/// <summary>Loads and unloads scenes as tasks that complete on the main thread.</summary>
public sealed class SceneLoaderAsync(
    ISceneLoaderService sceneLoaderService, SceneManager scenes, ICoroutineRunner coroutineRunner, FrameTime time, TimeProvider clock)
    : SceneLoaderBase(sceneLoaderService)
{
    private static readonly TimeSpan LoadPoll = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan UnloadPoll = TimeSpan.FromMilliseconds(10);

    /// <summary>Loads the scenes one after another. Cancelling ends the wait, not the loading.</summary>
    public async Task LoadSceneAsync(
        IReadOnlyList<SceneDescription> descriptions, Action<float>? onUpdateProgress = null, CancellationToken cancellation = default)
    {
        var outcome = new TaskCompletionSource();
        coroutineRunner.StartCoroutine(LoadInTurn([.. descriptions], onUpdateProgress, outcome));
        while (!outcome.Task.IsCompleted)
            await Task.Delay(LoadPoll, clock, cancellation);
        await outcome.Task;
    }

    public async Task UnloadSceneAsync(string scene)
    {
        var unload = scenes.UnloadAsync(scene);
        while (!unload.IsDone)
            await Task.Delay(UnloadPoll, clock);
        unload.ThrowIfFailed();
    }

    /// <summary>Unloads every scene but the first, the newest first.</summary>
    public async Task UnloadAllScenesAsync()
    {
        while (scenes.Loaded.Count > 1)
            await UnloadSceneAsync(scenes.Loaded[^1].Name);
    }

    private IEnumerator LoadInTurn(SceneDescription[] descriptions, Action<float>? onUpdateProgress, TaskCompletionSource outcome)
    {
        for (var loaded = 0; loaded < descriptions.Length; loaded++)
        {
            var load = scenes.LoadAsync(descriptions[loaded].ScenePath);
            yield return Follow(load, progress => onUpdateProgress?.Invoke((loaded + progress) / descriptions.Length));
            if (load.Failure is not null)
            {
                outcome.SetException(load.Failure);
                yield break;
            }
        }

        outcome.SetResult();
    }

    // The progress is a clock rather than the load's own figure, which jumps: it is full after one second.
    private IEnumerator Follow(SceneOperation load, Action<float> onUpdateProgress)
    {
        load.AllowActivation = false;
        for (var progress = 0f; !load.IsDone;)
        {
            progress = MathF.Min(progress + time.DeltaTime, 1);
            onUpdateProgress(progress);
            load.AllowActivation = load.Progress >= SceneOperation.ReadyProgress;
            yield return null;
        }

        if (load.Failure is null)
            onUpdateProgress(1);
    }
}
