/*
 * Translates currency, design and ad events into named events with parameters for the general
 * analytics SDK. Each path ends in Send, which builds the parameter map and logs it; numbers stay
 * numbers there instead of becoming text. A design event without parameters goes out with an empty
 * map.
 */
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics.Strategies;

public sealed class GeneralEvent(IGeneralSdk sdk) : ICurrencyEvent, IDesignEvent, IDesignEventWithParameters, IAdImpressionEvent
{
    public EventsServiceType Service => EventsServiceType.General;

    public void EarnVirtualCurrency(IDataEventCurrency data) => SendCurrency("EarnVirtualCurrency", data);

    public void SpendVirtualCurrency(IDataEventCurrency data) => SendCurrency("SpendVirtualCurrency", data);

    public void DesignEvent(DataEventDesign data) => Send(data.Label);

    public void DesignEventWithParameters(DataEventDesignWithParams data) => Send(data.Label, data.EventParameters);

    public void AdRevenuePaidEvent(IDataEventAdImpression data)
    {
        EventParameter[] parameters =
        [
            new(GeneralNames.AdSource, data.AdSource),
            new(GeneralNames.AdFormat, data.AdFormat),
            new(GeneralNames.AdUnitName, data.AdUnitName),
            new(GeneralNames.Currency, data.Currency),
            new(GeneralNames.Value, data.Value),
        ];
        // One impression is logged twice with the same parameters, under a shared constant and
        // under a custom name, so a sum over both names counts its revenue double.
        Send(GeneralNames.AdImpression, parameters);
        Send("custom_ad_imp", parameters);
    }

    private void SendCurrency(string name, IDataEventCurrency data) => Send(
        name,
        new(GeneralNames.VirtualCurrencyName, data.ResourceId),
        new(GeneralNames.Value, data.CountResources),
        new("ItemType", data.Type),
        new("PlaceId", data.PlaceId));

    private void Send(string name, params EventParameter[] parameters) =>
        sdk.LogEvent(name, ParameterValues.ToMap(parameters, ParameterValues.ConvertToGeneralParameter));
}
