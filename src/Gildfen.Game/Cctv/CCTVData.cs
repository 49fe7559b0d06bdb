/*
 * Keeps what the CCTV must remember between sessions: the doubling's start and length, the points,
 * the reward cooldown and the boost mode. A fresh record has empty times and zeros, so nothing is
 * running.
 */
using Gildfen.Modules.Clock;
using Gildfen.Modules.Saving;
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

    /// <summary>
    /// The config is not known here, so only negative values fall outside these limits; CCTVContext
    /// supplies the tighter ones.
    /// </summary>
    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, float.MaxValue, int.MaxValue);

    public void HoldInBounds(StoredBounds bounds, float mostDuration, int mostPoints)
    {
        Duration = (float)bounds.Hold(Duration, 0, mostDuration, nameof(Duration));
        ActivePointsCount = bounds.Hold(ActivePointsCount, 0, mostPoints, nameof(ActivePointsCount));
    }
}
