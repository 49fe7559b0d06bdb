/*
 * Passes OnAdShown as the callback of a rewarded ad, which boosts first and then reports the
 * boost.
 */
using Gildfen.Game.Analytics;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Boosters;

/// <summary>Shows a rewarded ad, and boosts once it has been watched.</summary>
public sealed class BoostExecutor(IBoosterController controller, CommandAdsFactory adsFactory, AnalyticsContext analytics)
{
    private readonly CustomEventAnalytics _events = analytics.CustomEventAnalytics;
    /// <summary>
    /// Serves both as the ad's place and as booster_type in the event.
    /// </summary>
    private readonly string _analyticsKey = controller.GetConfig().Metadata.AnalyticsKey;

    public void Boost() => adsFactory.ShowReward(new AdUnitPlace(_analyticsKey)).Execute(OnAdShown);

    private void OnAdShown(bool success)
    {
        // An ad that was not watched gives neither boost nor event.
        if (!success)
            return;
        controller.Boost();
        _events.DesignEventWithParams("booster_activated", new EventParameter("booster_type", _analyticsKey));
    }
}
