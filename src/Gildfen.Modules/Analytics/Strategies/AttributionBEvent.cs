/*
 * Forwards design events and ad revenue to the attribution SDK as a name with a map of strings.
 * Every event goes through Send, which writes the values as text.
 */
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics.Strategies;

public sealed class AttributionBEvent(IAttributionBSdk sdk) : IDesignEvent, IDesignEventWithParameters, IAdImpressionEvent
{
    public EventsServiceType Service => EventsServiceType.AttributionB;

    public void DesignEvent(DataEventDesign data) => Send(data.Label);

    public void DesignEventWithParameters(DataEventDesignWithParams data) => Send(data.Label, data.EventParameters);

    public void AdRevenuePaidEvent(IDataEventAdImpression data) => Send(
        "af_adImpression",
        new("af_adSource", data.AdSource),
        new("af_revenue", data.Value),
        new("af_currency", data.Currency),
        new("af_adFormat", data.AdFormat));

    /// <summary>
    /// The text does not depend on the device's culture, so a revenue of 0.5 goes out as "0.5"
    /// everywhere.
    /// </summary>
    private void Send(string name, params EventParameter[] parameters) =>
        sdk.SendEvent(name, ParameterValues.ToMap(parameters, ParameterValues.ConvertValueToString));
}
