using Gildfen.Engine.Assets;

namespace Gildfen.Game.Offline;

public sealed class OfflineConfig : ConfigAsset
{
    /// <summary>Only a longer absence than this is paid.</summary>
    public double MinOfflineDurationSeconds { get; init; } = 2;

    /// <summary>The cash for each unit of the machines' revenue and each minute away.</summary>
    public double RevenueRatio { get; init; } = 0.5;

    public int MaxOfflineTimeSeconds { get; init; } = 60;

    public override void Validate(ConfigCheck check)
    {
        check.Require(MinOfflineDurationSeconds >= 0, "minOfflineDurationSeconds", "must not be negative");
        check.Require(RevenueRatio >= 0, "revenueRatio", "must not be negative");
        check.Require(MaxOfflineTimeSeconds >= 0, "maxOfflineTimeSeconds", "must not be negative");
    }
}
