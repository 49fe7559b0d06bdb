using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Offline;

/// <summary>
/// Pays for the time between the last run and this launch. Time away that is offered stays the player's until it is collected:
/// a later launch offers it again, with its own time away added.
/// </summary>
public sealed class OfflineService
{
    private const double BaseRevenue = 50;

    private readonly OfflineConfig _config;
    private readonly IEventsService _eventsService;
    private readonly ProductionDictionary _productions;
    private readonly OfflineResourceTransaction _transaction;
    private readonly ResourceConfigsDictProvider _resourceConfigs;
    private readonly StorageData<UncollectedOfflineData> _uncollected;
    private readonly double _offlineSeconds;

    public OfflineService(
        OfflineDbAdapter dbAdapter,
        OfflineConfig config,
        IEventsService eventsService,
        ProductionDictionary productions,
        OfflineResourceTransaction transaction,
        ResourceConfigsDictProvider resourceConfigs,
        IDataStorageService storage)
    {
        _config = config;
        _eventsService = eventsService;
        _productions = productions;
        _transaction = transaction;
        _resourceConfigs = resourceConfigs;
        _uncollected = storage.CreateDataWrapper<UncollectedOfflineData>(this, UncollectedOfflineData.Key);

        // Measured at once, because the clock's first periodic save overwrites the last close time; and kept at once, so that
        // the offer outlives a launch that ends before it is collected.
        var away = SecondsAway(dbAdapter.Get(TimeService.TimeDataKey));
        var owed = _uncollected.Value.Seconds;
        _offlineSeconds = owed > 0 ? Math.Min(owed + Math.Max(away, 0), config.MaxOfflineTimeSeconds) : away;
        if (IsOffered)
            _uncollected.Value = new UncollectedOfflineData { Seconds = Math.Min(_offlineSeconds, config.MaxOfflineTimeSeconds) };
    }

    public event Action? OnShowOfflineWindow;

    /// <summary>Raised once a launch: at its start when there is nothing to collect, else after the collect.</summary>
    public event Action? OnCloseOfflineWindow;

    private bool IsOffered => _offlineSeconds > _config.MinOfflineDurationSeconds;

    public void Initialize()
    {
        if (IsOffered)
            OnShowOfflineWindow?.Invoke();
        else
            CloseOfflineWindow();
    }

    /// <summary>The offer as the window shows it, which is what Collect pays, and Double twice.</summary>
    public double GetOfflineRevenue() => (GetMachinesRevenue() + BaseRevenue).RoundBigNum();

    /// <summary>What the bought machines made in the time away; the rest of the revenue is a gift for coming back.</summary>
    public double GetMachinesRevenue()
    {
        var seconds = (float)Math.Clamp(_offlineSeconds, 0, _config.MaxOfflineTimeSeconds);
        var machines = (float)Math.Truncate(_productions.SumPurchasedRevenue());
        return _config.RevenueRatio * (seconds / 60f * machines);
    }

    /// <summary>Pays, and in the same frame lets go of the time away, so that the save holds both or neither.</summary>
    public void AddRevenue(double multiplier)
    {
        _transaction.Add(new Toll(_resourceConfigs[ResourceIDs.Real_Cash], GetOfflineRevenue() * multiplier));
        _uncollected.Value = new UncollectedOfflineData();
        var report = new DataEventDesignWithParams("offline_collected", new EventParameter("reward_type", multiplier));
        _eventsService.DesignEventWithParams(report, EventsServiceType.Everything);
    }

    public void CloseOfflineWindow() => OnCloseOfflineWindow?.Invoke();

    private static double SecondsAway(TimeData time) => time.CurrentTimeInSeconds - time.LastCloseTimeInSeconds;
}

public sealed class OfflineDbAdapter(IDataStorageService dataStorageService) : DBAdapter<TimeData>(dataStorageService);
