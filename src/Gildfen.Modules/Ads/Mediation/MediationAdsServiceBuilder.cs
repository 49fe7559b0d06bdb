/*
 * Assembles an ads service from the configuration. Each Build method has the factory create one ad
 * unit and stores it, and GetResult hands the stored units and the initializer to a new
 * AdsService. A unit that was not built is passed on as null, so the Build calls may come in any
 * order but must come before GetResult. QuickBuild goes through the whole sequence by itself.
 */
using Gildfen.Modules.Ads.Units;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Ads.Mediation;

public interface IAdsServiceBuilder
{
    IMediationNetworkInitializer Initializer { get; }

    void BuildInterAdUnit();

    void BuildRewardedAdUnit();

    IAdsService GetResult();
}

public sealed class MediationAdsServiceBuilder : IAdsServiceBuilder
{
    private readonly AdsConfig _adsConfig;
    private readonly MediationAdUnitsFactory _adUnitsFactory;
    private IAdUnit? _inter;
    private IAdUnit? _rewarded;
    private IAdUnit? _banner;

    public MediationAdsServiceBuilder(AdsConfig adsConfig, ICoroutineRunner coroutineRunner, IMediationSdk sdk)
    {
        _adsConfig = adsConfig;
        _adUnitsFactory = new MediationAdUnitsFactory(coroutineRunner, adsConfig, sdk);
        Initializer = new MediationInitializer(adsConfig, sdk);
        var key = adsConfig.MediationSettings.MediationSdkKey;
        // Fails at construction, so that a missing key shows up before any unit is created or the
        // SDK is started.
        if (string.IsNullOrEmpty(key))
            throw new InvalidOperationException($"Mediation sdk key is invalid! Key: {key}");
    }

    public IMediationNetworkInitializer Initializer { get; }

    /// <summary>Builds every unit that is switched on and has an id.</summary>
    public IAdsService QuickBuild()
    {
        var ids = _adsConfig.MediationSettings.PlatformSettings;
        // An id for the current platform and the switch in the config are both needed; if either
        // is missing, the field stays null.
        if (ids.InterAdUnitKey.Length > 0 && _adsConfig.IsInter)
            BuildInterAdUnit();
        if (ids.RewardedAdUnitKey.Length > 0 && _adsConfig.IsRewarded)
            BuildRewardedAdUnit();
        if (ids.BannerAdUnitKey.Length > 0 && _adsConfig.IsBanner)
            BuildBannerAdUnit();
        return GetResult();
    }

    public void BuildInterAdUnit() => _inter = _adUnitsFactory.CreateInterAdUnit();

    public void BuildRewardedAdUnit() => _rewarded = _adUnitsFactory.CreateRewardedAdUnit();

    public void BuildBannerAdUnit() => _banner = _adUnitsFactory.CreateBannerAdUnit();

    /// <summary>
    /// Each call makes a new service, but they share this Initializer and the units built so far.
    /// </summary>
    public IAdsService GetResult() => new AdsService(Initializer, _inter, _rewarded, _banner);
}
