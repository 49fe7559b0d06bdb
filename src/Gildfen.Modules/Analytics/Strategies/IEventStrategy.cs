/*
 * Splits the events by kind, so that a strategy implements just the interfaces for the kinds its
 * service takes and a caller can test for them by type. All share Service, which names the target.
 */
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Modules.Analytics.Strategies;

/// <summary>Converts events into the form of one analytics service, and sends them.</summary>
public interface IEventStrategy
{
    EventsServiceType Service { get; }
}

public interface ICurrencyEvent : IEventStrategy
{
    void EarnVirtualCurrency(IDataEventCurrency data);

    void SpendVirtualCurrency(IDataEventCurrency data);
}

public interface IDesignEvent : IEventStrategy
{
    void DesignEvent(DataEventDesign data);
}

public interface IDesignEventWithParameters : IEventStrategy
{
    void DesignEventWithParameters(DataEventDesignWithParams data);
}

public interface IAdImpressionEvent : IEventStrategy
{
    void AdRevenuePaidEvent(IDataEventAdImpression data);
}
