/*
 * Holds the ad settings, an asset that is loaded from Path. Settings selects one of three blocks,
 * and the switches for interstitial, rewarded and banner ads are read from that block. Validation
 * demands the mediation key even when another block is selected.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Ads;

public enum ExecutionMode
{
    Production = 0,
    Debug = 1,
}

public enum SettingsEnum
{
    MediationSDK = 0,
    MixSDK = 1,
    AnotherNetworkSDK = 2,
}

public sealed class AdsConfig : ConfigAsset
{
    public const string Path = "Configs/AdsConfig";

    /// <summary>In debug mode the mediation debugger opens after start-up.</summary>
    public ExecutionMode Mode { get; init; }

    /// <summary>Whose three switches hold. The key and the unit ids are always the mediation's.</summary>
    public SettingsEnum Settings { get; init; }

    public required MediationSettings MediationSettings { get; init; }
    /// <summary>
    /// Only the mediation block must be given; this one and the next fall back on a block of
    /// default values.
    /// </summary>
    public MixSettings MixSettings { get; init; } = new();
    public MixSettings AnotherNetworkSettings { get; init; } = new();

    public bool IsInter => Selected.IsInter;
    public bool IsRewarded => Selected.IsRewarded;
    public bool IsBanner => Selected.IsBanner;

    /// <summary>
    /// A Settings value outside the enum, such as 3, finds no block, and the switches then throw
    /// instead of passing for switched off.
    /// </summary>
    private IMediationSetting Selected => GetMediationSettings() ?? throw new InvalidOperationException($"Unknown ad settings {Settings}.");

    public IMediationSetting? GetMediationSettings() => Settings switch
    {
        SettingsEnum.MediationSDK => MediationSettings,
        SettingsEnum.MixSDK => MixSettings,
        SettingsEnum.AnotherNetworkSDK => AnotherNetworkSettings,
        _ => null,
    };

    public override void Validate(ConfigCheck check) =>
        check.Require(MediationSettings.MediationSdkKey.Length > 0, "mediationSettings.mediationSdkKey", "must not be empty");
}
