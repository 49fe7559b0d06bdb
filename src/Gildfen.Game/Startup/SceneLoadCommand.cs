using Gildfen.Modules.Routines;
using Gildfen.Modules.Scenes;

namespace Gildfen.Game.Startup;

/// <summary>
/// Loads the game's scenes in three stages and tells the loading screen how far it is. Nobody awaits a stage: a failure
/// reaches the log through the main thread's synchronisation context.
/// </summary>
public sealed class SceneLoadCommand(SceneLoaderAsync sceneLoaderAsync, IReadOnlyList<SceneDescription> allScenes)
{
    private int _loadedScenesCount;

    public event Action<float>? OnUpdateProgress;
    public event Action? OnCompleteLoadMainScenes;

    public async void LoadApplication(IReadOnlyList<SceneDescription> scenes)
    {
        await TaskHelper.FromUnitTask(sceneLoaderAsync.LoadSceneAsync(scenes));
        _loadedScenesCount += scenes.Count;
    }

    public async void LoadGameContext(SceneDescription scene)
    {
        await TaskHelper.FromUnitTask(sceneLoaderAsync.LoadSceneAsync([scene]));
        _loadedScenesCount++;
    }

    public void LoadMainScenes(IReadOnlyList<SceneDescription> scenes) =>
        LoadNext(new Queue<CommandWithSceneName>(sceneLoaderAsync.CreateCommands(scenes)), scenes.Count);

    private void LoadNext(Queue<CommandWithSceneName> commands, int scenesCount)
    {
        var finished = scenesCount - commands.Count;
        if (!commands.TryDequeue(out var next))
        {
            OnCompleteLoadMainScenes?.Invoke();
            return;
        }

        var command = next.LoadSceneCommand;
        command.OnComplete += () => LoadNext(commands, scenesCount);
        command.OnUpdateProgress += progress => UpdateProgress(scenesCount, finished + progress);
        command.Load();
    }

    // A reload counts the earlier scenes a second time, which must not push the bar past its end.
    private void UpdateProgress(int scenesCount, float currentProgress) =>
        OnUpdateProgress?.Invoke((Math.Min(_loadedScenesCount, allScenes.Count - scenesCount) + currentProgress) / allScenes.Count);
}
