/*
 * Listens to the SDK's revenue callbacks for the three kinds of ad and raises OnAdRevenuePaidEvent
 * with a record for each. The constructor takes the unit list from the ads service and refuses it
 * if a unit has an invalid key; the subscription to the SDK waits until the initializer reports
 * its start. Each callback then finds its unit by id to learn where the ad was asked for.
 */
using Gildfen.Modules.Ads.Units;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Modules.Ads.Mediation;

/// <summary>Turns the mediation service's revenue callbacks into impression records.</summary>
public sealed class MediationAnalytics : IMediationNetworkAnalytics
{
    public const string SdkSourceName = "mediation_sdk";
    public const string Currency = "USD";

    private readonly IReadOnlyList<IAdUnit?> _adUnits;
    private readonly IMediationSdk _sdk;

    public MediationAnalytics(IAdsService adsService, IMediationSdk sdk)
    {
        (_adUnits, _sdk) = (adsService.AdUnits, sdk);
        if (!_adUnits.Validate())
            throw new ArgumentException("Invalid list of ad units was provided to MediationAnalytics");
        // MediationInitializer does not repeat its event for late listeners, so this object has to
        // exist before the start is reported.
        adsService.Initializer.OnMediationInitialized += Subscribe;
    }

    public event Action<IDataEventAdImpression, AdType>? OnAdRevenuePaidEvent;

    private void Subscribe()
    {
        _sdk.Interstitials.RevenuePaid += (id, info) => Report(id, info, AdType.Inter);
        _sdk.Rewarded.RevenuePaid += (id, info) => Report(id, info, AdType.Rewarded);
        _sdk.Banners.RevenuePaid += (id, info) => Report(id, info, AdType.Banner);
    }

    // Revenue from a unit that the game never asked for is still revenue: it goes out without a place.
    private void Report(string unitId, AdInfo info, AdType type)
    {
        // The place is read when the revenue arrives, so it is the one given to the latest Show.
        var place = _adUnits.FindByKey(unitId)?.UnitPlace?.StringValue ?? "";
        var record = new DataEventAdImpression(
            new SdkSource(SdkSourceName), info.NetworkName, info.AdFormat, place, Currency, info.Revenue);
        OnAdRevenuePaidEvent?.Invoke(record, type);
    }
}
