/*
 * Sends design events with parameters to the events service, addressed to Everything.
 */
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Analytics;

public sealed class CustomEventAnalytics(IEventsService eventsService)
{
    public void DesignEventWithParams(string eventKey, params EventParameter[] args) =>
        eventsService.DesignEventWithParams(new DataEventDesignWithParams(eventKey, args), EventsServiceType.Everything);

    public void SkipByAds() => SendSkip("ad");

    public void SkipByHard() => SendSkip("hard");

    /// <summary>
    /// Both skips share one event key, and skip_type, "ad" or "hard", tells them apart.
    /// </summary>
    private void SendSkip(string type) => DesignEventWithParams("order_cooldown_skip", new EventParameter("skip_type", type));
}
