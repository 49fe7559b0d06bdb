/*
 * Maintains one TimeData record holding the current time, the time the game was last seen and the
 * time the app was opened. The constructor loads it, sets all three entries and leaves two
 * coroutines running. One copies the device's time into the record and saves it periodically; the
 * other requests a time from the server getter at intervals, with the device getter as fallback.
 * Countdowns read the same record through TimeStorageData, and Dispose stops both loops.
 */
using System.Collections;
using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Modules.Routines;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Clock;

/// <summary>Keeps the game clock: it ticks on every second frame and is saved on every sixtieth tick.</summary>
public sealed class TimeService : ITimeService, IDisposable
{
    public const string TimeDataKey = "TimeData";

    private const int TicksPerSave = 60;
    private const float SecondsBetweenSynchronisations = 10;

    private readonly IDataStorageService _storage;
    private readonly ICoroutineRunner _runner;
    private readonly ILog _log;
    private readonly TimeProvider _deviceClock;
    private readonly DeviceTimeGetter _deviceGetter;
    private readonly ServerTimeGetter _serverGetter;
    private readonly Routine _synchronising;
    private readonly Routine _ticking;

    public TimeService(
        IDataStorageService storage,
        ICoroutineRunner runner,
        FirstPlayChecker firstPlayChecker,
        TimeProvider deviceClock,
        ServerTimeGetter serverGetter,
        ILog log)
    {
        _storage = storage;
        _runner = runner;
        _log = log;
        _deviceClock = deviceClock;
        _deviceGetter = new DeviceTimeGetter(deviceClock);
        _serverGetter = serverGetter;
        _synchronising = runner.StartCoroutine(Synchronise());

        TimeStorageData = storage.GetData<TimeData>(TimeDataKey);
        // Has to precede Initialize: an entry missing from the record is read from this clock,
        // which is otherwise the system's and not the injected one.
        TimeStorageData.DeviceClock = deviceClock;
        Initialize(firstPlayChecker.IsFirstPlay());
        _ticking = runner.StartCoroutine(Tick());
    }

    public event Action<long>? OnTimeInitialized;

    public TimeData TimeStorageData { get; }

    private DateTime DeviceTime => _deviceClock.GetUtcNow().UtcDateTime;

    // The runner outlives a reload of the application, and the old clock must not go on saving beside the new one.
    public void Dispose()
    {
        _synchronising.Stop();
        _ticking.Stop();
    }

    private void Initialize(bool isFirstPlay)
    {
        if (isFirstPlay)
            CultureInfo.CurrentCulture.ClearCachedData();

        var now = DeviceTime;
        // CurrentTime still holds what the previous run stored, so it is read before being
        // overwritten below. With 10:00 stored and a start at 12:00, LastCloseTime becomes 10:00
        // and the other two 12:00; on a first play all three are 12:00.
        var lastSeen = isFirstPlay ? now : TimeStorageData.ReadDateTime(TimeData.CurrentTimeName);
        TimeStorageData.WriteDateTime(TimeData.LastCloseTimeName, lastSeen);
        TimeStorageData.WriteDateTime(TimeData.CurrentTimeName, now);
        TimeStorageData.WriteDateTime(TimeData.TimeOpenAppName, now);
        _storage.SetData(TimeDataKey, TimeStorageData, SaveMode.Save);
        OnTimeInitialized?.Invoke(TimeStorageData.CurrentTimeInSeconds);
    }

    private IEnumerator Tick()
    {
        for (var ticks = 1L; ; ticks++)
        {
            yield return null;
            var now = DeviceTime;
            TimeStorageData.WriteDateTime(TimeData.CurrentTimeName, now);
            _storage.SetData(TimeDataKey, TimeStorageData, SaveMode.NotSave);
            // Counting starts at 1, so the first save falls on tick 60; at two frames a tick that
            // is about 120 frames, or two seconds at 60 frames a second.
            if (ticks % TicksPerSave == 0)
            {
                TimeStorageData.WriteDateTime(TimeData.LastCloseTimeName, now);
                _storage.SetData(TimeDataKey, TimeStorageData, SaveMode.Save);
            }

            yield return null;
        }
    }

    private IEnumerator Synchronise()
    {
        var pause = Pause.RealSeconds(SecondsBetweenSynchronisations);
        while (true)
        {
            yield return pause;
            // Runs as a routine of its own that this loop does not wait for, so a slow answer does
            // not delay the next request.
            _runner.StartCoroutine(_serverGetter.GetCurrentTime(TakeSynchronisedTime, FallBackToDevice));
        }
    }

    private void FallBackToDevice() => _runner.StartCoroutine(_deviceGetter.GetCurrentTime(TakeSynchronisedTime, null));

    private void TakeSynchronisedTime(DateTime time)
    {
        TimeStorageData.WriteDateTime(TimeData.CurrentTimeName, time);
        _log.Info($"(TimeTest) Time was synchronised: {time}");
    }
}
