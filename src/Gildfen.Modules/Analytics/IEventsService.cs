/*
 * States what callers can ask of the analytics: each method takes the data and the services meant
 * to get it. The flags can only narrow the choice, as EventsService leaves out a service that the
 * configuration does not enable.
 */
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Modules.Analytics;

public interface IEventsService
{
    void SpendVirtualCurrency(DataEventCurrency data, EventsServiceType flags);

    void EarnVirtualCurrency(DataEventCurrency data, EventsServiceType flags);

    void DesignEvent(DataEventDesign data, EventsServiceType flags);

    void DesignEventWithParams(DataEventDesignWithParams data, EventsServiceType flags);

    void AdRevenuePaidEvent(IDataEventAdImpression data, EventsServiceType flags);
}

/// <summary>As much of the analytics as the ad adapter needs.</summary>
public interface IAdsEventService
{
    /// <summary>
    /// EventsService meets both interfaces with one method, so a change of this signature must be
    /// made in both.
    /// </summary>
    void AdRevenuePaidEvent(IDataEventAdImpression data, EventsServiceType flags);
}
