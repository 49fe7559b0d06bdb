namespace Gildfen.Game.Upgrades;

/// <summary>The levels at which a track enters a new tier: either listed, or spread evenly over the track.</summary>
public sealed class MilestonesConfig
{
    public bool EnableCustomMilestones { get; init; }
    public int MilestoneCount { get; init; }
    public IReadOnlyList<int> UpgradeMilestones { get; set; } = [];

    public void SetMaxLevel(int maxLevel)
    {
        if (!EnableCustomMilestones && MilestoneCount >= 0)
            UpgradeMilestones = [.. Enumerable.Range(0, MilestoneCount).Select(i => Math.Max(maxLevel / MilestoneCount * i, 1))];
    }
}
