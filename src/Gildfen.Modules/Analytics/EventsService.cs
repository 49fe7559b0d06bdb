/*
 * Routes events to one strategy object per analytics service. The constructor wraps the SDKs and
 * lists each strategy under the kinds of event it handles. A public method picks the list, narrows
 * the caller's flags by the mask for that kind where there is one, and calls Send, which drops the
 * services that are not enabled and calls the others in list order. Starting the SDKs is left to
 * AnalyticsInitializer.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;
using Gildfen.Modules.Analytics.Strategies;
using Gildfen.Modules.Saving;

namespace Gildfen.Modules.Analytics;

/// <summary>Sends each event to the services that both the call and the configuration select, in a fixed order for each kind.</summary>
public sealed class EventsService : IEventsService, IAdsEventService
{
    private readonly ICurrencyEvent[] _analyticsCurrencies;
    private readonly IAdImpressionEvent[] _analyticsAdImpression;
    private readonly IDesignEvent[] _designEvents;
    private readonly IDesignEventWithParameters[] _designEventsWithParameters;
    private readonly EventMask _masks;

    public EventsService(AnalyticsSdks sdks, AssetLibrary assets, IPreferences preferences, ISaveService saver, TimeProvider clock, ILog log)
    {
        var config = new AnalyticsConfigFactory(assets).Create();
        _masks = config.EventMask;
        var general = new GeneralEvent(sdks.General);
        var game = new GameEvent(sdks.Game);
        var attributionA = new AttributionAEvent(sdks.AttributionA, config.AttributionASettings);
        var attributionB = new AttributionBEvent(sdks.AttributionB);

        _analyticsAdImpression = [general, game, attributionA, Product(), attributionB];
        // Flags for other services have no effect on currency events, as only these two are
        // listed.
        _analyticsCurrencies = [game, general];
        _designEvents = [game, attributionA, general, Product(), attributionB];
        // Game and attributionA are not in this list, so they get such events as a bare label from
        // _designEvents.
        _designEventsWithParameters = [general, Product(), attributionB];

        // One for each list, as each counts the days for itself.
        ProductEvent Product() => new(sdks.Product, preferences, saver, clock, log);
    }

    /// <summary>
    /// No mask applies here: the caller's flags and the enabled services decide.
    /// </summary>
    public void SpendVirtualCurrency(DataEventCurrency data, EventsServiceType flags) =>
        Send(_analyticsCurrencies, flags, data, static (strategy, data) => strategy.SpendVirtualCurrency(data));

    public void EarnVirtualCurrency(DataEventCurrency data, EventsServiceType flags) =>
        Send(_analyticsCurrencies, flags, data, static (strategy, data) => strategy.EarnVirtualCurrency(data));

    public void DesignEvent(DataEventDesign data, EventsServiceType flags) => SendLabel(data, flags & _masks.DesignEventServices);

    /// <summary>The services that take no parameters receive the label alone.</summary>
    public void DesignEventWithParams(DataEventDesignWithParams data, EventsServiceType flags)
    {
        // This mask rules both sends below; DesignEventServices is not consulted, since SendLabel
        // takes the flags as they come.
        flags &= _masks.DesignWithParamsEventServices;
        var reached = Send(_designEventsWithParameters, flags, data, static (strategy, data) => strategy.DesignEventWithParameters(data));
        // Taking out the services already reached keeps them from getting the event twice. With
        // flags 3 and both services enabled, General (1) gets the parameters, and 3 & ~1 = 2
        // leaves the label for Game.
        SendLabel(data, flags & ~reached);
    }

    public void AdRevenuePaidEvent(IDataEventAdImpression data, EventsServiceType flags) =>
        Send(_analyticsAdImpression, flags & _masks.AdRevenuePaidEventServices, data,
            static (strategy, data) => strategy.AdRevenuePaidEvent(data));

    private void SendLabel(DataEventDesign data, EventsServiceType flags) =>
        Send(_designEvents, flags, data, static (strategy, data) => strategy.DesignEvent(data));

    /// <summary>
    /// A strategy stays if its service is in the flags and also enabled. Everything therefore means
    /// every enabled service, and naming a disabled one has no effect. FindAll keeps the order of
    /// the list.
    /// </summary>
    private TStrategy[] FilterEventSystems<TStrategy>(TStrategy[] strategies, EventsServiceType flags)
        where TStrategy : IEventStrategy =>
        Array.FindAll(strategies, strategy => (flags & _masks.EnabledServices).IsEnableService(strategy.Service));

    /// <returns>The services reached.</returns>
    private EventsServiceType Send<TStrategy, TData>(
        TStrategy[] strategies, EventsServiceType flags, TData data, Action<TStrategy, TData> send)
        where TStrategy : IEventStrategy
    {
        // Stays 0 when no strategy passes the filter, so DesignEventWithParams then offers the
        // label with its flags unchanged.
        EventsServiceType reached = 0;
        foreach (var strategy in FilterEventSystems(strategies, flags))
        {
            send(strategy, data);
            reached |= strategy.Service;
        }

        return reached;
    }
}
