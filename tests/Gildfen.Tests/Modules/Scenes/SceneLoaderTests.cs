/*
 * Runs the asynchronous scene loader on a test engine and checks its progress, failures,
 * cancellation and the commands it creates. The constructor registers scene A with one object and
 * scene B with none, then binds the services before the container creates the loader. Loading only
 * advances while the engine runs, so the tests start a task through Finish or run the engine
 * themselves. The engine begins with a scene called Empty, which stays loaded throughout.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Routines;
using Gildfen.Modules.Scenes;

namespace Gildfen.Tests.Modules.Scenes;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly SceneLoaderAsync _loader;

    public SceneLoaderTests()
    {
        _game.Engine.Assets.Add("Scenes/A", new SceneTemplate(() => [new GameObject("Thing")]));
        _game.Engine.Assets.Add("Scenes/B", new SceneTemplate(() => []));
        _game.Container.Install<CorotineInstaller>();
        _game.Container.Bind<ContainerSceneLoaderService>().WithInterfaces();
        _loader = _game.Container.Create<SceneLoaderAsync>();
    }

    private IEnumerable<string> Loaded => _game.Engine.Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_scenes_share_the_progress_and_unload_down_to_the_first_scene()
    {
        var progress = new List<float>();
        Finish(() => _loader.LoadSceneAsync([Scene("A"), Scene("B")], progress.Add));

        Assert.Equal(["Empty", "A", "B"], Loaded);
        // Equal to its sorted self, the list never falls. Each of two scenes counts for half, so
        // 0.5 must appear on the way to 1.
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(0.5f, progress);
        Assert.Equal(1, progress[^1]);

        Finish(_loader.UnloadAllScenesAsync);
        Assert.Equal(["Empty"], Loaded);
    }

    [Fact]
    public void A_path_that_names_no_scene_fails_with_the_path()
    {
        // The task's exception is an AggregateException, whose message includes those of the
        // exceptions inside it.
        var load = Finish(() => _loader.LoadSceneAsync([Scene("Missing"), Scene("B")]));
        Assert.Contains("Scenes/Missing", load.Exception!.Message);

        var command = _loader.CreateCommands([Scene("Missing")])[0].LoadSceneCommand;
        command.OnComplete += () => Assert.Fail("It reported success.");
        // A command returns no task that could carry the failure, so it is looked for among the
        // engine's logged exceptions. Taking it from there also shows that it was the only one.
        command.Load();
        _game.Run(1);
        Assert.Contains("Scenes/Missing", Assert.Single(_game.Log.TakeExceptions()).Message);
        Assert.Equal(["Empty"], Loaded);
    }

    [Fact]
    public void Cancelling_ends_the_wait_but_not_the_load()
    {
        // The token is cancelled before the load starts, so the task ends as cancelled at once.
        // Scene A still arrives when the engine runs on.
        Assert.True(Finish(() => _loader.LoadSceneAsync([Scene("A")], cancellation: new CancellationToken(canceled: true))).IsCanceled);

        _game.RunUntil(() => Loaded.Contains("A"));
    }

    [Fact]
    public void A_command_empties_the_scene_that_it_loaded()
    {
        var command = _loader.CreateCommands([Scene("A")])[0].LoadSceneCommand;
        Scene? scene = null;
        command.OnCompleteLoad += loaded => scene = loaded;
        command.Load();
        _game.RunUntil(() => scene is not null);
        var thing = Assert.Single(scene!.Roots);

        // Unload on a command destroys the scene's objects but leaves the scene in the loaded
        // list, unlike UnloadAllScenesAsync, which removes it.
        command.Unload();

        Assert.True(thing.IsDestroyed);
        Assert.Equal(["Empty", "A"], Loaded);
    }

    private static SceneDescription Scene(string name) => new() { NameScene = name, ScenePath = "Scenes/" + name };

    /// <summary>
    /// Starts the task inside the engine and runs the engine until it ends. IsCompleted is also
    /// true for a failed or cancelled task, and the task is returned without being awaited, so no
    /// exception is thrown here and the caller has to inspect the result.
    /// </summary>
    private Task Finish(Func<Task> start)
    {
        Task task = null!;
        _game.Engine.Invoke(() => task = start());
        _game.RunUntil(() => task.IsCompleted);
        return task;
    }
}
