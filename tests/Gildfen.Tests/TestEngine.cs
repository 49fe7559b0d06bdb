/*
 * Runs a game engine in memory for tests, with its log, clock, preferences and outside services
 * exposed for inspection. The constructor starts an empty scene; tests then spawn objects into the
 * newest scene or load further ones, and move time on only through Step, which Run and RunUntil
 * call. Dispose ends the engine and turns logged exceptions into a test failure.
 */
using Gildfen.Engine;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Services.StandIns;

namespace Gildfen.Tests;

/// <summary>An engine with one empty scene, stepped by hand at 30 frames a second. Disposing it fails on any logged exception.</summary>
public sealed class TestEngine : IDisposable
{
    public const float Frame = 1 / 30f;

    /// <param name="preferences">An earlier engine's store, to play a restart.</param>
    public TestEngine(AssetLibrary? assets = null, MemoryPreferences? preferences = null, int seed = 1)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Engine = new GameEngine(
            new EngineHost(Log, Preferences, Clock, seed) { BindServices = Outside.Bind }, assets ?? new AssetLibrary());
        Engine.Assets.Add("Scenes/Empty", new SceneTemplate(() => []));
        Engine.Start("Scenes/Empty");
    }

    public GameEngine Engine { get; }
    public MemoryLog Log { get; } = new();
    public ManualClock Clock { get; } = new();
    public OutsideServices Outside { get; } = new();
    public MemoryPreferences Preferences { get; }

    /// <summary>The container of the scene loaded last.</summary>
    public Container Container => Engine.Scenes.Loaded[^1].Container;

    public GameObject Spawn(GameObject tree) => Container.Instantiate(tree);

    public T Spawn<T>(T component)
        where T : Component => Spawn(new GameObject(typeof(T).Name) { component }).Get<T>();

    /// <summary>Loads these objects as a further scene, running their installers.</summary>
    public Scene LoadScene(params GameObject[] roots)
    {
        // The count makes the path new for each load while scenes only pile up: with just the
        // empty scene loaded it is "Scenes/Test1".
        var path = $"Scenes/Test{Engine.Scenes.Loaded.Count}";
        Engine.Assets.Add(path, new SceneTemplate(() => roots));
        Engine.Invoke(() => Engine.Scenes.Load(path));
        return Engine.Scenes.Loaded[^1];
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves first, so code run by the step already sees the new time.
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            Engine.Step(Frame);
        }
    }

    /// <summary>
    /// Rounding matters because Frame is a float slightly above 1/30: 0.5 s comes to 14.9999993
    /// frames, which a bare cast would cut to 14 instead of 15.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));

    public void RunUntil(Func<bool> condition, double withinSeconds = 10)
    {
        // The condition is tested before each step, so one that already holds costs no frame.
        for (var left = withinSeconds; !condition(); left -= Frame)
        {
            Assert.True(left > 0, $"Still not so after {withinSeconds} s. {Log.Exceptions.ElementAtOrDefault(0)}");
            Step();
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        // Checked after the engine is disposed, so that exceptions logged during its disposal
        // count too.
        Assert.True(Log.Exceptions.Count == 0, string.Join(Environment.NewLine, Log.Exceptions));
    }
}
