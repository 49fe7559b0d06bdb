using System.Runtime.CompilerServices;
using Gildfen.Content;
using Gildfen.Desktop;
using Gildfen.Engine;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Engine.Ui;
using Gildfen.Game.Startup;
using Gildfen.Playtest.Saves;
using Gildfen.Services.StandIns;
using Gildfen.Services.StandIns.Ads;
using Gildfen.Services.Storage;

namespace Gildfen.Playtest.Players;

/// <summary>Someone at the whole game, on a stepped clock. They look at its state, but act only by pointer and keyboard.</summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private readonly Figures _figures = [];
    private readonly DataFolder? _data;
    private readonly MemoryLog _log;
    private (int Width, int Height) _size;
    private GameEngine? _engine;
    private ScreenshotCamera? _screenshots;
    private int _shots;
    private int _launches;
    private long _frames;

    public Player(PlayOptions options)
    {
        Options = options;
        _size = (options.Width, options.Height);
        _data = options.DataFolder is { } folder ? DataFolder.Open(folder) : null;
        _log = new MemoryLog(_data?.Log);
        Save = _data is null ? new MemoryPreferences() : _data.Preferences;
        Outside = _data is null ? new OutsideServices() : new OutsideServices(_data.Path, _log);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public PlayOptions Options { get; }
    public GameEngine Engine => _engine ?? throw new InvalidOperationException("The game is not running.");
    public OutsideServices Outside { get; }
    public bool IsPlaying => _engine is not null;

    /// <summary>The main scenes of this launch are loaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The device's clock. It runs with the frames and may be set.</summary>
    public ManualClock Clock { get; } = new();

    /// <summary>The save, to be prepared while the game is not running.</summary>
    public IPreferences Save { get; private set; }

    /// <summary>A launch first puts the save past all of the tutorial's scenarios.</summary>
    public bool SkipsTutorial { get; set; } = true;

    /// <summary>Changes a configuration file's text, given its path, for the launches to come.</summary>
    public Func<string, string, string>? EditConfig { get; set; }

    /// <summary>The seconds spent in front of the game, over all launches.</summary>
    public double PlayedSeconds => _frames * (double)FrameSeconds;

    public Figures Figures => _figures;

    /// <summary>Launches the game and waits for the yard.</summary>
    public void Start()
    {
        Launch();
        WaitForYard();
    }

    /// <summary>Launches the game and returns before its first frame.</summary>
    public void Launch()
    {
        if (IsPlaying)
            throw new InvalidOperationException("The game is running already.");
        var assets = GameContent.Load(EditConfig);
        if (SkipsTutorial && !Save.HasDone(TutorialProgress.Scenarios[^1]))
            new PreparedSave(Save, assets).PastScenario(TutorialProgress.Scenarios[^1]);
        Save.Commit();
        var host = new EngineHost(_log, Save, Clock, Options.Seed + 7919 * _launches++) { BindServices = Outside.Bind };
        _engine = new GameEngine(host, assets);
        _mediation = _engine.Container.Resolve<LocalMediation>();
        _engine.Screen.Resize(_size.Width, _size.Height);
        _engine.Start(GameContent.StartScene);
        IsLoaded = false;
        Resolve<SceneLoadCommand>().OnCompleteLoadMainScenes += () => IsLoaded = true;
    }

    public void WaitForYard()
    {
        WaitUntil(() => IsLoaded, within: 10);
        Wait(1);
    }

    public void Quit()
    {
        _engine?.Dispose();
        _engine = null;
        FailOnLoggedException();
    }

    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start();
    }

    /// <summary>Quits, and puts an empty save in place of the old one.</summary>
    public void NewSave()
    {
        Quit();
        if (_data is null)
            Save = new MemoryPreferences();
        else
            _data.Preferences.Keys.ToList().ForEach(Save.Delete);
    }

    public void Resize(int width, int height)
    {
        _size = (width, height);
        Engine.Screen.Resize(width, height);
        Step(2);
    }

    /// <summary>A service of the game, to read its state from.</summary>
    public T Resolve<T>() => Engine.Scenes.Loaded[^1].Container.Resolve<T>();

    /// <summary>The components of that type in all scenes, shown or not. It walks every object: keep what it finds.</summary>
    public IEnumerable<T> FindAll<T>() => Engine.Scenes.FindAll<T>();

    public T Find<T>(Func<T, bool>? match = null)
        where T : class => FindAll<T>().FirstOrDefault(match ?? (_ => true)) ?? throw Failure($"There is no such {typeof(T).Name}.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Step(FrameSeconds);
            _frames++;
            FailOnLoggedException();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <param name="within">Seconds.</param>
    public void WaitUntil(Func<bool> condition, double within, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = PlayedSeconds + within; !condition(); Step())
        {
            if (PlayedSeconds >= deadline)
                throw Failure($"Waited {within} s in vain for: {what}");
        }
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"Expected: {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Adds a figure to the playthrough's last line.</summary>
    public void Report(string name, double value) => _figures[name] = Math.Round(value, 2);

    public void Report(string name, bool value) => _figures.Flags[name] = value;

    public PlayException Failure(string what) => new($"{what} (after {PlayedSeconds:0.0} s of play)");

    /// <summary>Writes a screenshot, when the run takes any; and in every run, fails if a text of ours is cut off.</summary>
    public void Shot(string name)
    {
        WriteShot(name);
        if (Shown<Label>().FirstOrDefault(label => label is { IsRich: true, IsCut: true }) is { } cut)
            throw Failure($"At '{name}' this text does not fit: {cut.PlainText}");
    }

    public void Dispose()
    {
        _engine?.Dispose();
        _screenshots?.Dispose();
        Outside.Dispose();
        _data?.Dispose();
    }

    internal void WriteShot(string name)
    {
        if (Options.ShotsFolder is { } folder)
            (_screenshots ??= new ScreenshotCamera()).Save(Engine, Path.Combine(folder, $"{++_shots:00}-{name}.png"));
    }

    private void FailOnLoggedException()
    {
        if (_log.Exceptions.Count > 0)
            throw new PlayException($"The game logged an exception after {PlayedSeconds:0.0} s of play.", _log.TakeExceptions()[0]);
    }
}
