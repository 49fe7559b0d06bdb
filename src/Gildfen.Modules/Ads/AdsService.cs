/*
 * Loads the ad units once the mediation network reports that it is initialized, and passes
 * requests on to the unit of the asked kind. For a null unit, showing does nothing, without
 * calling the callback, and readiness is false.
 */
using Gildfen.Modules.Ads.Units;

namespace Gildfen.Modules.Ads;

public sealed class AdsService(IMediationNetworkInitializer initializer, IAdUnit? interAd, IAdUnit? rewardedAd, IAdUnit? bannerAd)
    : IAdsService
{
    public IMediationNetworkInitializer Initializer { get; } = initializer;
    /// <summary>
    /// The order must match the numbers of AdType, by which UnitOf finds a unit.
    /// </summary>
    public IReadOnlyList<IAdUnit?> AdUnits { get; } = [interAd, rewardedAd, bannerAd];

    public void Run()
    {
        // Subscribed before the start, so that the report cannot come too early to be heard.
        Initializer.OnMediationInitialized += LoadAds;
        Initializer.Initialize();
    }

    public void ShowAd(AdType adType, IAdUnitPlace from, Action<AdShowInfo>? callback) => UnitOf(adType)?.Show(from, callback);

    public bool IsAdReady(AdType type) => UnitOf(type)?.IsReady() ?? false;

    private IAdUnit? UnitOf(AdType type) => AdUnits.ElementAtOrDefault((int)type);

    private void LoadAds()
    {
        foreach (var unit in AdUnits)
            unit?.Load();
    }
}
