using Gildfen.Engine.Assets;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Progression;

namespace Gildfen.Game.Upgrades;

/// <summary>A configuration whose purchase an upgrade can depend on.</summary>
public interface IRequired : IKeyHolder
{
    /// <summary>Tells the player to make that purchase.</summary>
    string GetHint();
}

/// <summary>One upgrade track.</summary>
public class UpgradeConfig
{
    public required string Name { get; init; }
    public required int MaxLevel { get; init; }
    public required Sprite Icon { get; init; }
    public IReadOnlyList<Sprite> TiersIcons { get; init; } = [];
    public MilestonesConfig MilestonesConfig { get; init; } = new();
    public string Description { get; init; } = "";

    /// <summary>At each level, the price of the next one.</summary>
    public required CostComponent Cost { get; init; }

    public required ValueComponent Value { get; init; }
    public IRequired? DependencyProduction { get; init; }

    public IReadOnlyList<int> UpgradeMilestones => MilestonesConfig.UpgradeMilestones;

    /// <summary>The index of the first milestone above the level; from the last milestone on, the last index.</summary>
    public int GetTierLevel(int level) => Math.Min(CountMilestonesReached(level), UpgradeMilestones.Count - 1);

    /// <summary>The track's own icon stands in for a tier that has none.</summary>
    public Sprite GetTierIcon(int level) => TiersIcons.ElementAtOrDefault(GetTierLevel(level)) ?? Icon;

    public bool IsMilestone(int level) => UpgradeMilestones.Contains(level);

    public int CountMilestonesReached(int level)
    {
        var reached = 0;
        while (reached < UpgradeMilestones.Count && UpgradeMilestones[reached] <= level)
            reached++;
        return reached;
    }

    public void Derive() => MilestonesConfig.SetMaxLevel(MaxLevel);

    /// <param name="field">Where the track stands in its file.</param>
    public void Validate(ConfigCheck check, string field, bool hasTiers = false)
    {
        check.Require(
            MaxLevel is > 0 and <= UpgradeSlotData.HighestLevel, $"{field}.maxLevel", $"must be from 1 to {UpgradeSlotData.HighestLevel}");
        check.Require(Cost.Cost.GrowthFunction is not null, $"{field}.cost.cost.growthFunction", "is missing");
        check.Require(Value.Cost.GrowthFunction is not null, $"{field}.value.cost.growthFunction", "is missing");
        if (!hasTiers)
            return;
        var milestones = UpgradeMilestones;
        check.Require(milestones.Count > 0, $"{field}.milestonesConfig", "needs at least one milestone");
        check.Require(milestones.SequenceEqual(milestones.Distinct().Order()), $"{field}.milestonesConfig", "must list rising levels");
        check.Require(TiersIcons.Count >= milestones.Count, $"{field}.tiersIcons", "needs one icon per milestone");
    }
}

/// <summary>A track that names the key its level is stored under.</summary>
public sealed class AttributeConfig : UpgradeConfig
{
    public required string Key { get; init; }
}
