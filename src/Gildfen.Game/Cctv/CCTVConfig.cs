using Gildfen.Engine.Assets;

namespace Gildfen.Game.Cctv;

/// <summary>Times are in seconds.</summary>
public sealed class CCTVConfig : ConfigAsset
{
    public const string Path = "Configs/Boosters/CCTVConfig";

    /// <summary>The most doubling time that can be left.</summary>
    public required float MaxTime { get; init; }

    /// <summary>The doubling time that one ad adds.</summary>
    public required float StepTime { get; init; }

    public required string Key { get; init; }
    public required int RewardPointsCount { get; init; }
    public required float RewardCooldown { get; init; }

    public override void Validate(ConfigCheck check)
    {
        check.Require(MaxTime > 0, "maxTime", "must be above 0");
        check.Require(StepTime > 0, "stepTime", "must be above 0");
        check.Require(Key.Length > 0, "key", "must not be empty");
        check.Require(RewardPointsCount > 0, "rewardPointsCount", "must be above 0");
        check.Require(RewardCooldown > 0, "rewardCooldown", "must be above 0");
    }
}
