namespace Gildfen.Modules.Ads;

/// <summary>True when an ad may be skipped.</summary>
public delegate bool SkipAdsCondition();

public sealed class CommandAds(
    IAdsService adsService, AdType type, IAdUnitPlace place, SkipAdsCondition skipAdsCondition, Action<bool>? callback)
{
    /// <param name="onShowed">
    /// Hears true when the ad was watched or skipped, and false when it closes or fails: a watched ad reports both, in that
    /// order, and one that is not ready reports nothing.
    /// </param>
    public void Execute(Action<bool>? onShowed = null)
    {
        var report = onShowed + callback;
        if (skipAdsCondition())
            report?.Invoke(true);
        else
            adsService.ShowAd(type, place, result => report?.Invoke(result.Success));
    }
}
