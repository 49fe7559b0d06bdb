using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Offline;

/// <summary>Pays for the time between the last run and this launch.</summary>
public sealed class OfflineService(
    OfflineDbAdapter dbAdapter,
    OfflineConfig config,
    IEventsService eventsService,
    ProductionDictionary productions,
    OfflineResourceTransaction transaction,
    ResourceConfigsDictProvider resourceConfigs)
{
    private const double BaseRevenue = 50;

    // Measured at once, because the clock's first periodic save overwrites the last close time.
    private readonly double _offlineSeconds = SecondsAway(dbAdapter.Get(TimeService.TimeDataKey));

    public event Action? OnShowOfflineWindow;

    /// <summary>Raised once a launch: at its start when there is nothing to collect, else after the collect.</summary>
    public event Action? OnCloseOfflineWindow;

    public void Initialize()
    {
        if (_offlineSeconds > config.MinOfflineDurationSeconds)
            OnShowOfflineWindow?.Invoke();
        else
            CloseOfflineWindow();
    }

    /// <summary>The offer as the window shows it, which is what Collect pays, and Double twice.</summary>
    public double GetOfflineRevenue() => (GetMachinesRevenue() + BaseRevenue).RoundBigNum();

    /// <summary>What the bought machines made in the time away; the rest of the revenue is a gift for coming back.</summary>
    public double GetMachinesRevenue()
    {
        var seconds = (float)Math.Clamp(_offlineSeconds, 0, config.MaxOfflineTimeSeconds);
        var machines = (float)Math.Truncate(productions.SumPurchasedRevenue());
        return config.RevenueRatio * (seconds / 60f * machines);
    }

    public void AddRevenue(double multiplier)
    {
        transaction.Add(new Toll(resourceConfigs[ResourceIDs.Real_Cash], GetOfflineRevenue() * multiplier));
        var report = new DataEventDesignWithParams("offline_collected", new EventParameter("reward_type", multiplier));
        eventsService.DesignEventWithParams(report, EventsServiceType.Everything);
    }

    public void CloseOfflineWindow() => OnCloseOfflineWindow?.Invoke();

    private static double SecondsAway(TimeData time) => time.CurrentTimeInSeconds - time.LastCloseTimeInSeconds;
}

public sealed class OfflineDbAdapter(IDataStorageService dataStorageService) : DBAdapter<TimeData>(dataStorageService);
