using Gildfen.Modules.Ads.Units;

namespace Gildfen.Modules.Ads.Mediation;

/// <summary>Passes on the callbacks of one kind of ad. The kinds differ in what counts as finished.</summary>
public abstract class MediationEvents : IAdUnitEvents
{
    protected MediationEvents(IAdCallbacks ads)
    {
        ads.RevenuePaid += (id, info) => OnAdRevenuePaid?.Invoke(id, info);
        ads.Loaded += (id, info) => OnAdLoaded?.Invoke(id, info);
        ads.LoadFailed += (id, error) => OnAdLoadFailed?.Invoke(id, error);
        ads.Clicked += (id, info) => OnAdClicked?.Invoke(id, info);
        ads.Hidden += (id, info) => OnAdHidden?.Invoke(id, info);
    }

    protected MediationEvents(IFullScreenAds ads)
        : this((IAdCallbacks)ads) => ads.DisplayFailed += (id, error, info) => OnAdDisplayFailed?.Invoke(id, error, info);

    public event Action<string, IAdInfo>? OnAdRevenuePaid;
    public event Action<string, IAdInfo>? OnAdLoaded;
    public event Action<string, IAdErrorInfo>? OnAdLoadFailed;
    public event Action<string, IAdInfo?>? OnAdFinished;
    public event Action<string, IAdInfo>? OnAdClicked;
    public event Action<string, IAdInfo>? OnAdHidden;
    public event Action<string, IAdErrorInfo, IAdInfo>? OnAdDisplayFailed;

    protected void RaiseFinished(string id, IAdInfo? info) => OnAdFinished?.Invoke(id, info);
}

/// <summary>An interstitial is finished when its revenue is paid.</summary>
public sealed class MediationInterEvents : MediationEvents
{
    public MediationInterEvents(IFullScreenAds ads)
        : base(ads) => ads.RevenuePaid += RaiseFinished;
}

/// <summary>A rewarded ad is finished when its reward is granted.</summary>
public sealed class MediationRewardedEvents : MediationEvents
{
    public MediationRewardedEvents(IFullScreenAds ads)
        : base(ads) => ads.RewardReceived += id => RaiseFinished(id, null);
}

/// <summary>A banner never finishes.</summary>
public sealed class MediationBannerEvents(IBannerAds ads) : MediationEvents(ads);
