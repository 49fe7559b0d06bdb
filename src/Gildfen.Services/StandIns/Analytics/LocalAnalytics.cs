/*
 * Turns each SDK call worth recording into a journal entry instead of sending it anywhere. Each
 * class fixes a service name, picks which arguments to keep and passes them to Note, which adds
 * the time and appends. Arguments that are keys stop here, because whatever reaches Note may end
 * up on disk.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Services.StandIns.Analytics;

/// <summary>An analytics service that writes what it receives to the journal. Keys and secrets are left out.</summary>
internal abstract class LocalAnalytics(string service, AnalyticsJournal journal, TimeProvider clock)
{
    /// <summary>
    /// The service name is both what the journal is read by and, with a FileJournal, the file's
    /// name: "general" goes to general.jsonl. Data is held by reference and may be turned into JSON
    /// later on another thread, so nobody may change it after this call.
    /// </summary>
    protected void Note(string call, object? data = null) => journal.Append(new JournalEntry(service, clock.GetUtcNow(), call, data));
}

internal sealed class LocalGeneral(AnalyticsJournal journal, TimeProvider clock) : LocalAnalytics("general", journal, clock), IGeneralSdk
{
    /// <summary>
    /// The task is already complete, so a caller that awaits it goes on without a pause.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void SelectDefaultApp() => Note("start");

    public void SetDebugLogging() => Note("setting", new { logLevel = "debug" });

    public void SetCollectionEnabled(bool isEnabled) => Note("setting", new { collection = isEnabled });

    /// <summary>
    /// The dictionary is not copied here, so the caller must leave it unchanged afterwards.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Note("event", new { name, parameters });
}

internal sealed class LocalGame(AnalyticsJournal journal, TimeProvider clock) : LocalAnalytics("game", journal, clock), IGameSdk
{
    public void Start() => Note("start");

    public void SendResource(ResourceFlow flow, string currency, double amount, string itemType, string itemId) =>
        Note("resource", new { flow, currency, amount, itemType, itemId });

    public void SendDesign(string eventId) => Note("design", new { eventId });

    /// <summary>
    /// The event is written by its runtime type, so its public properties become the entry's data.
    /// </summary>
    public void SendAd(GameAdEvent ad) => Note("ad", ad);
}

internal sealed class LocalAttributionA(AnalyticsJournal journal, TimeProvider clock)
    : LocalAnalytics("attribution_a", journal, clock), IAttributionASdk
{
    public GameObject CreateObject() => new("Attribution");

    /// <summary>
    /// Names the fields one by one, so that anything else the config carries, now or later, stays
    /// out of the journal.
    /// </summary>
    public void Start(AttributionAConfig config) =>
        Note("start", new { config.Environment, config.SendInBackground, config.EventBuffering, config.LogLevel });

    public void TrackEvent(string token) => Note("event", new { token });

    public void TrackAdRevenue(AttributionARevenue revenue) => Note("revenue", revenue);
}

internal sealed class LocalProduct(AnalyticsJournal journal, TimeProvider clock) : LocalAnalytics("product", journal, clock), IProductSdk
{
    public void SetLogging(bool isEnabled) => Note("setting", new { logging = isEnabled });

    public void SetAutomaticUseEvents(bool isEnabled) => Note("setting", new { automaticUseEvents = isEnabled });

    /// <summary>
    /// The key is left out on purpose; the entry records only that the service started.
    /// </summary>
    public void Start(string apiKey) => Note("start");

    public void SetUserProperty(string name, int value) => Note("userProperty", new { name, value });

    /// <summary>
    /// Null properties are omitted from the JSON: LogEvent("x") gives the data {"name":"x"}.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties = null) => Note("event", new { name, properties });

    public void LogRevenue(ProductRevenue revenue) => Note("revenue", revenue);
}

internal sealed class LocalAttributionB(AnalyticsJournal journal, TimeProvider clock)
    : LocalAnalytics("attribution_b", journal, clock), IAttributionBSdk
{
    /// <summary>
    /// Only the app id is recorded; the developer key goes no further.
    /// </summary>
    public void Start(string devKey, string appId) => Note("start", new { appId });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Note("event", new { name, values });
}
