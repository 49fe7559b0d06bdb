using Gildfen.Engine;
using Gildfen.Engine.Assets;
using Gildfen.Modules.Ads.House;
using Gildfen.Modules.Ads.Mediation;

namespace Gildfen.Services.StandIns.Ads;

/// <summary>An ad mediation service that has only the game's house ads to show, and earns nothing by them.</summary>
public sealed class LocalMediation : IMediationSdk
{
    private readonly GameEngine _engine;
    private readonly int _firstAd;
    private HouseAdView? _showing;
    private bool _hasKey;
    private int _shows;

    public LocalMediation(GameEngine engine)
    {
        _engine = engine;

        // Not always the same ad first, and without drawing on the game's random numbers.
        _firstAd = engine.Clock.GetUtcNow().Second;
        Interstitials = new LocalFullScreenAds(this, isRewarded: false);
        Rewarded = new LocalFullScreenAds(this, isRewarded: true);
        Banners = new LocalBanners(this);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public string CountryCode => "ZZ";
    public IFullScreenAds Interstitials { get; }
    public IFullScreenAds Rewarded { get; }
    public IBannerAds Banners { get; }

    /// <summary>While set, every load ends in a failure.</summary>
    public bool FailsLoads { get; set; }

    /// <summary>While set, every display ends in a failure.</summary>
    public bool FailsDisplays { get; set; }

    /// <summary>What each ad is said to earn, in US dollars.</summary>
    public double Revenue { get; set; }

    /// <summary>The ad on the screen.</summary>
    public HouseAdView? Showing => _showing is { IsDestroyed: false } ? _showing : null;

    public void SetSdkKey(string key) => _hasKey = key.Length > 0;

    public void SetUserId(string userId) => _engine.Log.Info($"House ads are shown to {userId}.");

    public void Initialize() => Later(() =>
    {
        if (IsInitialized || !_hasKey)
            return;
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void ShowMediationDebugger() => _engine.Log.Info($"Mediation debugger: one network (house ads), {_shows} ads shown.");

    internal void Later(Action call) => _engine.Routines.Later(call);

    /// <summary>Puts the next house ad on the screen; null when that is not possible now.</summary>
    internal HouseAdView? TryOpen(bool isRewarded)
    {
        if (FailsDisplays || Showing is not null)
            return null;
        var templates = _engine.Assets.FindAll<Template>(HouseAdView.Folder);
        _showing = _engine.Container.Instantiate(templates[(_firstAd + _shows++) % templates.Length]).Get<HouseAdView>();
        _showing.Play(isRewarded);
        return _showing;
    }
}
