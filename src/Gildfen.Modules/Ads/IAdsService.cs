using Gildfen.Modules.Ads.Units;

namespace Gildfen.Modules.Ads;

public interface IAdsService
{
    IMediationNetworkInitializer Initializer { get; }

    /// <summary>The interstitial, the rewarded and the banner unit, each null when it is switched off.</summary>
    IReadOnlyList<IAdUnit?> AdUnits { get; }

    void Run();

    void ShowAd(AdType adType, IAdUnitPlace from, Action<AdShowInfo>? callback);

    bool IsAdReady(AdType type);
}

public interface IMediationNetworkInitializer
{
    event Action? OnMediationInitialized;

    bool IsInitialized { get; }

    void Initialize();
}
