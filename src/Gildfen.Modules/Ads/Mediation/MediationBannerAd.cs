/*
 * Runs a banner on top of AdUnitLogic: it creates the banner as soon as the SDK is initialized,
 * which may be during construction, and shows it on request. Load is empty, so the reloads that
 * the base class asks for have no effect here.
 */
using Gildfen.Modules.Ads.Units;
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Ads.Mediation;

/// <summary>A banner refreshes itself, so it is always ready and has nothing to load.</summary>
public sealed class MediationBannerAd : AdUnitLogic
{
    private readonly IMediationSdk _sdk;

    public MediationBannerAd(IMediationSdk sdk, IAdUnitKey key, ICoroutineRunner coroutineRunner)
        : base(key, new MediationBannerEvents(sdk.Banners), coroutineRunner)
    {
        _sdk = sdk;
        if (sdk.IsInitialized)
            SetUp();
        else
            sdk.Initialized += SetUp;
    }

    public override void Load()
    {
    }

    protected override bool IsAdReady() => true;

    protected override void ShowAd() => _sdk.Banners.Show(Key.StringValue);

    private void SetUp()
    {
        // Keeps a repeated Initialized event from creating the banner again; when the constructor
        // called SetUp directly, there is nothing to remove.
        _sdk.Initialized -= SetUp;
        _sdk.Banners.Create(Key.StringValue, BannerPosition.BottomCenter);
        _sdk.Banners.SetExtraParameter(Key.StringValue, "adaptive_banner", "true");
        _sdk.Banners.StartAutoRefresh(Key.StringValue);
    }
}
