using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Cctv;

public sealed class CCTVData : Data
{
    public Time StartTime { get; set; } = new();
    public float Duration { get; set; }
    public int ActivePointsCount { get; set; }

    /// <summary>When the running reward cooldown began; empty while none runs.</summary>
    public Time RewardTime { get; set; } = new();

    public bool BoostMode { get; set; }

    public override bool IsSound() => Duration >= 0 && ActivePointsCount >= 0;
}
