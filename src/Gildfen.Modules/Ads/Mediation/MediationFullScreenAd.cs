/*
 * Maps the load, ready and show steps of AdUnitLogic to the SDK's full-screen ads, addressed by
 * the unit's key. The two sealed classes choose interstitials or rewarded ads and add the events
 * class that decides when such an ad is finished.
 */
using Gildfen.Modules.Ads.Units;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Ads.Mediation;

public abstract class MediationFullScreenAd(IFullScreenAds ads, IAdUnitKey key, IAdUnitEvents events, ICoroutineRunner coroutineRunner)
    : AdUnitLogic(key, events, coroutineRunner)
{
    public override void Load() => ads.Load(Key.StringValue);

    protected override bool IsAdReady() => ads.IsReady(Key.StringValue);

    protected override void ShowAd() => ads.Show(Key.StringValue);
}

/// <summary>
/// The calls and the events must use the same ad source, or the unit would not hear of the ads it
/// loads.
/// </summary>
public sealed class MediationInterAd(IMediationSdk sdk, IAdUnitKey key, ICoroutineRunner coroutineRunner)
    : MediationFullScreenAd(sdk.Interstitials, key, new MediationInterEvents(sdk.Interstitials), coroutineRunner);

public sealed class MediationRewardedAd(IMediationSdk sdk, IAdUnitKey key, ICoroutineRunner coroutineRunner)
    : MediationFullScreenAd(sdk.Rewarded, key, new MediationRewardedEvents(sdk.Rewarded), coroutineRunner);
