/*
 * Turns design events into the tokens that the settings list and forwards ad revenue to the
 * attribution SDK, keeping no state of its own.
 */
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics.Strategies;

public sealed class AttributionAEvent(IAttributionASdk sdk, AttributionASettings settings) : IDesignEvent, IAdImpressionEvent
{
    public EventsServiceType Service => EventsServiceType.AttributionA;

    public void DesignEvent(DataEventDesign data)
    {
        // The first record with this label decides: without one, or when its token is empty,
        // nothing is sent.
        if (Array.Find(settings.Tokens, record => record.EventLabel == data.Label) is { Token: { Length: > 0 } token })
            sdk.TrackEvent(token);
    }

    public void AdRevenuePaidEvent(IDataEventAdImpression data) => sdk.TrackAdRevenue(new AttributionARevenue(
        data.SdkSource.Source, data.Value, data.Currency, ImpressionsCount: 1, data.AdFormat, data.AdUnitName, data.AdSource));
}
