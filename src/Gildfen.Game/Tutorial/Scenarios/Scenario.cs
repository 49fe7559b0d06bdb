/*
 * Holds one tutorial scenario: its steps, its start and skip conditions, and its stored flag. Both
 * factories and the runner share one queue, so steps can still be inserted while the scenario
 * runs. ScriptRunner reads Available, IsForceSkip and CanBeSkipped to run, park or drop it, then
 * calls Run and waits for IsCompleted.
 */
using Gildfen.Game.Parameters;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Game.Tutorial.Scenarios;

/// <summary>A queue of steps, with the conditions under which it may start and under which it is dropped.</summary>
public sealed class Scenario : IRunner, IKeyHolder, IOriginator<ScenarioData>
{
    private readonly string _key;
    private readonly ITrackerProvider _trackerProvider;
    private readonly ComponentFactory _componentFactory;
    private readonly ComponentFactoryInsertToStart _componentInsertFactory;
    private readonly ScenarioRunner _scenarioRunner;
    private readonly SequenceLogic _availabilityLogic = new();
    private readonly SequenceLogic _skipLogic = new();

    public Scenario(ICreator creator, ITrackerProvider trackerProvider, string key)
    {
        // Must come before the caretaker, whose constructor calls GetKey and Restore on this
        // scenario while it is still being built.
        _key = key;
        _trackerProvider = trackerProvider;
        var queue = new ScenarioCollection();
        var caretaker = creator.Instantiate<CaretakerScenario>(this);
        _componentFactory = new ComponentFactory(queue, creator, caretaker);
        _componentInsertFactory = new ComponentFactoryInsertToStart(queue, creator, caretaker);
        // The runner gets the appending factory because its Run adds a last checkpoint behind the
        // steps queued so far.
        _scenarioRunner = new ScenarioRunner(queue, _componentFactory);
        _availabilityLogic.OnChangeAvailable += holds => Available = holds;
        _skipLogic.OnChangeAvailable += holds => IsForceSkip = holds;
    }

    public event Action? OnComplete;

    /// <summary>A checkpoint was passed in an earlier launch.</summary>
    public bool CanBeSkipped { get; private set; }

    public bool IsForceSkip { get; private set; }
    public bool IsCompleted { get; private set; }
    /// <summary>
    /// Starts true, so a scenario without start conditions can run at its first turn.
    /// </summary>
    public bool Available { get; private set; } = true;

    public string GetKey() => _key;

    public Scenario AddUnitLogicTrigger(UnitLogic unit) => AddTo(_availabilityLogic, unit);

    public Scenario AddSkipLogic(UnitLogic unit) => AddTo(_skipLogic, unit);

    public Scenario AddAchievementTrigger(string key, double targetValue, TrackRelativity relativity) =>
        AddUnitLogicTrigger(Track(key, targetValue, relativity));

    public Scenario AddSkipByAchievement(string key, double targetValue, TrackRelativity relativity) =>
        AddSkipLogic(Track(key, targetValue, relativity));

    /// <summary>Adds steps at the end.</summary>
    public IComponentFactory Add() => _componentFactory;

    /// <summary>Adds steps that run right after the one running now.</summary>
    public IComponentFactory InsertToStart()
    {
        // The running step has already left the queue, so position 0 is the step that would run
        // next.
        _componentInsertFactory.MovePointerToStart();
        return _componentInsertFactory;
    }

    public void Run()
    {
        // Subscribed first, because a scenario whose steps all end at once completes inside the
        // runner's Run.
        _scenarioRunner.OnComplete += Complete;
        _scenarioRunner.Run();
    }

    /// <summary>
    /// The flag is the same whichever checkpoint asks for it: no step position is stored, so a
    /// scenario cannot resume halfway.
    /// </summary>
    public ScenarioData Backup() => new() { CanBeSkipped = true };

    public void Restore(ScenarioData data) => CanBeSkipped = data.CanBeSkipped;

    private Scenario AddTo(SequenceLogic logic, UnitLogic unit)
    {
        logic.Add(unit);
        logic.Check(true);
        return this;
    }

    private TrackerLogic Track(string key, double targetValue, TrackRelativity relativity) =>
        new(_trackerProvider.Create(new AchievementTrackingData(key, targetValue, relativity))!);

    private void Complete()
    {
        _availabilityLogic.Dispose();
        _scenarioRunner.OnComplete -= Complete;
        // Set before the event is raised, so that listeners already see the scenario as completed.
        IsCompleted = true;
        OnComplete?.Invoke();
    }
}

public sealed class ScenarioFactory(ICreator creator, ITrackerProvider trackerProvider)
{
    public Scenario Create(string key) => new(creator, trackerProvider, key);
}
