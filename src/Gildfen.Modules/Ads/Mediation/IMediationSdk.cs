namespace Gildfen.Modules.Ads.Mediation;

/// <summary>The ad mediation service, as the host supplies it. Its callbacks come on the main thread, never inside a call.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    bool IsInitialized { get; }
    string CountryCode { get; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IBannerAds Banners { get; }

    void SetSdkKey(string key);

    void SetUserId(string userId);

    void Initialize();

    void ShowMediationDebugger();
}

/// <summary>The callbacks of all units of one kind. Each carries the unit's id first.</summary>
public interface IAdCallbacks
{
    event Action<string, AdInfo>? RevenuePaid;
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdErrorInfo>? LoadFailed;
    event Action<string, AdInfo>? Clicked;

    /// <summary>A full-screen ad has closed, or a banner has collapsed.</summary>
    event Action<string, AdInfo>? Hidden;
}

public interface IFullScreenAds : IAdCallbacks
{
    event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;

    /// <summary>Of rewarded ads only.</summary>
    event Action<string>? RewardReceived;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

public enum BannerPosition
{
    BottomCenter,
}

public interface IBannerAds : IAdCallbacks
{
    void Create(string unitId, BannerPosition position);

    void SetExtraParameter(string unitId, string name, string value);

    void StartAutoRefresh(string unitId);

    void Show(string unitId);
}
