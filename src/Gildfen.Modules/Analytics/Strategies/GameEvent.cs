/*
 * Maps currency, design and ad events onto the game analytics SDK's own calls. Earning and
 * spending share one helper, SendCurrency.
 */
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics.Strategies;

public sealed class GameEvent(IGameSdk sdk) : ICurrencyEvent, IDesignEvent, IAdImpressionEvent
{
    public EventsServiceType Service => EventsServiceType.Game;

    public void EarnVirtualCurrency(IDataEventCurrency data) => SendCurrency(ResourceFlow.Source, data);

    public void SpendVirtualCurrency(IDataEventCurrency data) => SendCurrency(ResourceFlow.Sink, data);

    public void DesignEvent(DataEventDesign data) => sdk.SendDesign(data.Label);

    public void AdRevenuePaidEvent(IDataEventAdImpression data)
    {
        // The ad event's other arguments carry no revenue, so the amount and its currency travel
        // in this map.
        var fields = new Dictionary<string, object> { ["Currency"] = data.Currency, ["Value"] = data.Value };
        sdk.SendAd(new GameAdEvent(
            GameAdEvent.RewardReceived, GameAdEvent.Undefined, data.AdSource, data.AdUnitName, fields, MergeFields: false));
    }

    /// <summary>
    /// The count is passed unchanged both ways, so the flow alone tells spending from earning.
    /// </summary>
    private void SendCurrency(ResourceFlow flow, IDataEventCurrency data) =>
        sdk.SendResource(flow, data.ResourceId, data.CountResources, data.Type, data.PlaceId);
}
