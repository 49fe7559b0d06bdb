/*
 * Creates the interstitial, rewarded and banner units over the mediation service. The id is read
 * from the platform settings when a unit is made, so a missing one fails only when its unit is
 * asked for.
 */
using Gildfen.Modules.Ads.Units;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Ads.Mediation;

public sealed class MediationAdUnitsFactory(ICoroutineRunner coroutineRunner, AdsConfig adsConfig, IMediationSdk sdk)
{
    private MediationPlatformSettings Ids => adsConfig.MediationSettings.PlatformSettings;

    /// <summary>
    /// Throws on null or empty, so that no unit is built without an id.
    /// </summary>
    public static IAdUnitKey GetKey(string? s) =>
        string.IsNullOrEmpty(s) ? throw new InvalidOperationException($"Mediation ad unit key is invalid! Key: {s}") : new AdUnitKey(s);

    public IAdUnit CreateInterAdUnit() => new MediationInterAd(sdk, GetKey(Ids.InterAdUnitKey), coroutineRunner);

    public IAdUnit CreateRewardedAdUnit() => new MediationRewardedAd(sdk, GetKey(Ids.RewardedAdUnitKey), coroutineRunner);

    public IAdUnit CreateBannerAdUnit() => new MediationBannerAd(sdk, GetKey(Ids.BannerAdUnitKey), coroutineRunner);
}
