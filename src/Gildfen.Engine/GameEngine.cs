/*
 * Owns the systems of one game and sets the order in which they run. The constructor makes them
 * and binds them into the root container, Start builds that container and loads the first scene,
 * and Step then runs one frame at a time. Start, Step, Invoke and Dispose all run inside the main
 * thread's scope, so that code awaiting within them resumes through RunPosted in a frame.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Input;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;

namespace Gildfen.Engine;

/// <summary>One running game. It knows no window: whoever owns it feeds it input, steps it and draws what it holds.</summary>
public sealed class GameEngine : IDisposable
{
    private readonly MainThreadContext _mainThread;

    public GameEngine(EngineHost host, AssetLibrary assets)
    {
        Log = host.Log;
        Preferences = host.Preferences;
        Audio = host.Audio;
        Assets = assets;
        Random = new GameRandom(host.Seed);
        // The systems from here on take Time and Log in their constructors. Time is set by its
        // initializer before this body runs, but Log has to be assigned above.
        Clock = new FrameClock(host.DeviceClock, Time, Log);
        Routines = new Routines(Time, Log);
        Tweens = new Tweens(Time, Log);
        Physics = new PhysicsWorld(Time, Log);
        Updates = new UpdateLoop(Log);
        // It receives an engine that is only partly built: Ui and Container are still null at this
        // point.
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
        _mainThread = new MainThreadContext(Log);

        Container = new Container(this);
        BindSystems();
        Container.BindInstance(host.Http);
        // Bound before Start builds the container, so eager bindings and hooks of the host are
        // made along with the rest.
        host.BindServices?.Invoke(Container);
    }

    public ILog Log { get; }
    public IPreferences Preferences { get; }
    public IAudioOutput Audio { get; }
    public AssetLibrary Assets { get; }
    public GameRandom Random { get; }
    public FrameTime Time { get; } = new();
    public FrameClock Clock { get; }
    public Routines Routines { get; }
    public Tweens Tweens { get; }
    public PhysicsWorld Physics { get; }
    public SceneManager Scenes { get; }
    public Screen Screen { get; } = new();
    public InputState Input { get; } = new();
    public Stage Stage { get; } = new();
    public UiSystem Ui { get; }
    public AppEvents App { get; } = new();

    /// <summary>The parent of the first scene's container. It holds the engine's systems and the host's services.</summary>
    public Container Container { get; }

    internal UpdateLoop Updates { get; }
    internal LiveList<Animated> Animations { get; } = new();
    internal Traffic Traffic { get; } = new();

    /// <summary>Opens the first scene at once.</summary>
    public void Start(string scenePath) => Invoke(() =>
    {
        // The hooks of the root services run before the scene loads, so its objects meet services
        // that are initialized.
        Container.Build();
        Container.Initialize();
        Scenes.Load(scenePath);
    });

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void Step(float elapsedSeconds)
    {
        using var scope = _mainThread.Enter();
        // Comes first because the steps below read the frame's times, beginning with the input on
        // the next line.
        Time.Advance(elapsedSeconds);
        Input.BeginFrame(Screen.Width, Time.RealDeltaTime);
        Ui.BeginFrame();
        Scenes.Update();
        Updates.Update();
        Routines.Update();
        Clock.FireDueTimers();
        // Follows the timers, so that what they post is already waiting and need not lie over
        // until the next frame.
        _mainThread.RunPosted();
        Tweens.Update();
        // Follows the game's updates, so a trigger set or a state asked for there shows in this
        // frame's pose.
        Animations.CallEach(static each => each.Step(each.Engine.Time.DeltaTime), Log);
        Traffic.Update(Time.DeltaTime);
        Physics.Update();
        Updates.LateUpdate();
        // Layout comes after the late updates, to include what they change, and before the code
        // that needs its results.
        Ui.UpdateLayout();
        Updates.PostLayoutUpdate();
        Preferences.Commit();
    }

    /// <summary>Runs code between frames as if inside one, so that what it awaits resumes on a later frame.</summary>
    public void Invoke(Action action)
    {
        using var scope = _mainThread.Enter();
        action();
    }

    public void Dispose() => Invoke(() =>
    {
        // Quit handlers run while the scenes are still loaded, and preferences they set are
        // covered by the commit that follows.
        App.ReportQuit();
        Preferences.Commit();
        Scenes.UnloadAll();
        Container.Dispose();
    });

    private void BindSystems()
    {
        Container.BindInstance(this);
        Container.BindInstance(Log);
        Container.BindInstance(Preferences);
        Container.BindInstance(Assets);
        Container.BindInstance(Random);
        Container.BindInstance(Time);
        // Bound as TimeProvider, so whatever asks for one gets the engine's clock and not the
        // device's.
        Container.BindInstance<TimeProvider>(Clock);
        Container.BindInstance(Routines);
        Container.BindInstance(Tweens);
        Container.BindInstance(Physics);
        Container.BindInstance(Scenes);
        Container.BindInstance(Screen);
        Container.BindInstance(Input);
        Container.BindInstance(Stage);
    }
}
