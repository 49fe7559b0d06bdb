using Gildfen.Engine.Assets;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Creation;

namespace Gildfen.Modules.Ads.Mediation;

/// <summary>Makes the ad service over the mediation service, and the source of its revenue records.</summary>
public sealed class MediationAds(ICreator creator, AssetLibrary assets)
{
    private readonly MediationAdsServiceBuilder _builder =
        creator.Instantiate<MediationAdsServiceBuilder>(assets.Get<AdsConfig>(AdsConfig.Path));

    private IAdsService? _adsService;

    /// <summary>This starts the mediation service.</summary>
    public IAdsService CreateAdsService()
    {
        _adsService = _builder.QuickBuild();
        _adsService.Run();
        return _adsService;
    }

    public IMediationNetworkAnalytics CreateAnalytics() =>
        creator.Instantiate<MediationAnalytics>(
            _adsService ?? throw new InvalidOperationException("The ad service must be created first."));
}
