/*
 * Checks the order in which scenes load and the progress reported meanwhile, what a reload builds
 * again, and how a failing bootstrap step ends the sequence. The first two tests launch a whole
 * game through Player; the third runs a Bootstraper alone on Step doubles, which record that they
 * ran and return a task given beforehand.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Startup;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Startup;

public sealed class StartupTests
{
    [Fact]
    public void The_scenes_load_in_order_while_the_progress_climbs_to_one()
    {
        using var player = new Player(new PlayOptions());
        player.Launch();
        var progress = new List<float>();
        player.Resolve<SceneLoadCommand>().OnUpdateProgress += progress.Add;
        player.WaitForYard();

        Assert.Equal(["Start", "LoadingScreen", "Bootstrap", "GameModel", "Ui", "Yard"], SceneNames(player).Take(6));
        Assert.Equal("Start/Entry point", player.Find<EntryPoint>().GetPath());
        Assert.Equal(30, player.Engine.Time.TargetFrameRate);
        // Sorting must change nothing, so progress may repeat a value but not fall.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void A_reload_builds_everything_but_the_start_scene_anew()
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        var (names, application, loader) = (SceneNames(player), player.Resolve<Application>(), player.Resolve<SceneLoadCommand>());
        var isReloaded = false;
        loader.OnCompleteLoadMainScenes += () => isReloaded = true;

        player.Engine.Invoke(player.Find<EntryPoint>().ReloadApplication);
        player.WaitUntil(() => isReloaded, within: 10);
        player.Wait(15);

        Assert.Equal(names, SceneNames(player));
        // Application has to be a new object, while the loader resolved before the reload is still
        // the one in use after it.
        Assert.NotSame(application, player.Resolve<Application>());
        Assert.Same(loader, player.Resolve<SceneLoadCommand>());
    }

    [Fact]
    public async Task A_failing_bootstrap_step_is_named_and_stops_the_rest()
    {
        var (first, last) = (new Step(Task.CompletedTask), new Step(Task.CompletedTask));
        // The middle step returns a task that has already failed, so first shows that earlier
        // steps ran and last that the failure kept later ones from starting.
        var bootstraper = new Bootstraper([first, new Step(Task.FromException(new IOException())), last]);

        var failure = await Assert.ThrowsAsync<BootstrapException>(bootstraper.RunAsync);

        Assert.Equal("Step initialization failed!", failure.Message);
        Assert.Equal((true, false), (first.HasRun, last.HasRun));
    }

    /// <summary>
    /// Copies the names into a new list, so those taken before a reload can be compared with those
    /// after it.
    /// </summary>
    private static List<string> SceneNames(Player player) => [.. player.Engine.Scenes.Loaded.Select(scene => scene.Name)];

    private sealed class Step(Task outcome) : IBootstrap
    {
        public bool HasRun { get; private set; }

        public Task InitializeAsync()
        {
            HasRun = true;
            return outcome;
        }
    }
}
