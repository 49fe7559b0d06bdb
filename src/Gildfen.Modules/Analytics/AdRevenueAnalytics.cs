using Gildfen.Modules.Ads;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Modules.Analytics;

/// <summary>The revenue source of an ad mediation adapter.</summary>
public interface IMediationNetworkAnalytics
{
    event Action<IDataEventAdImpression, AdType>? OnAdRevenuePaidEvent;
}

/// <summary>Sends the revenue of every ad but a banner to the analytics services.</summary>
public sealed class AdRevenueAnalytics
{
    public AdRevenueAnalytics(IAdsEventService eventService, IMediationNetworkAnalytics source) =>
        source.OnAdRevenuePaidEvent += (record, type) =>
        {
            if (type != AdType.Banner)
                eventService.AdRevenuePaidEvent(record, EventsServiceType.Everything);
        };
}
