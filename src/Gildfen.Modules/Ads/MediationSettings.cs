namespace Gildfen.Modules.Ads;

/// <summary>Which kinds of ad are switched on.</summary>
public interface IMediationSetting
{
    bool IsInter { get; }
    bool IsRewarded { get; }
    bool IsBanner { get; }
}

public class MixSettings : IMediationSetting
{
    public bool IsInter { get; init; } = true;
    public bool IsRewarded { get; init; } = true;
    public bool IsBanner { get; init; } = true;
}

public sealed class MediationSettings : MixSettings
{
    public string MediationSdkKey { get; init; } = "";
    public MediationPlatformSettings SettingsAndroid { get; init; } = new();
    public MediationPlatformSettings SettingsIOS { get; init; } = new();

    public MediationPlatformSettings PlatformSettings => OperatingSystem.IsIOS() ? SettingsIOS : SettingsAndroid;
}

/// <summary>The ids of the ad units. An empty one leaves its kind out.</summary>
public sealed class MediationPlatformSettings
{
    public string InterAdUnitKey { get; init; } = "";
    public string RewardedAdUnitKey { get; init; } = "";
    public string BannerAdUnitKey { get; init; } = "";
}
