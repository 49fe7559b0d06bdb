using Gildfen.Engine.Assets;
using Gildfen.Modules.Progression;

namespace Gildfen.Game.Lawn;

public interface IProgression
{
    int MaxLevel { get; }

    /// <summary>At each level, the price of the next one.</summary>
    CostComponent CostOfUpgrade { get; }

    /// <summary>What one row pays, by level.</summary>
    ValueComponent RewardForAction { get; }

    /// <summary>The price of one more, by the number owned.</summary>
    ValueComponent CostForGivenAmount { get; }
}

/// <summary>The mowers' track: a level makes them both faster and better paid.</summary>
public sealed class GathererProgression : ConfigAsset, IProgression
{
    public required int MaxLevel { get; init; }

    public required int MaxGatherers { get; init; }

    public required CostComponent CostComponent { get; init; }

    /// <summary>The seconds that one row takes, by level.</summary>
    public required ValueComponent SpeedComponent { get; init; }

    public required ValueComponent SoftComponent { get; init; }

    public required ValueComponent CostForGivenAmount { get; init; }

    public CostComponent CostOfUpgrade => CostComponent;

    public ValueComponent RewardForAction => SoftComponent;

    public override void Validate(ConfigCheck check)
    {
        check.RequireSound(this, "costForGivenAmount");
        check.Require(MaxGatherers > 0, "maxGatherers", "must be above 0");
        check.RequireAboveZero(SpeedComponent.Cost, MaxLevel, "speedComponent");
    }
}

/// <summary>The track of the sprinklers and the fields.</summary>
public sealed class GrassProgression : ConfigAsset, IProgression
{
    public required int MaxLevel { get; init; }

    public required int MaxFields { get; init; }

    public required CostComponent CostComponent { get; init; }

    public required ValueComponent SoftComponent { get; init; }

    public required ValueComponent AmountComponent { get; init; }

    public CostComponent CostOfUpgrade => CostComponent;

    public ValueComponent RewardForAction => SoftComponent;

    public ValueComponent CostForGivenAmount => AmountComponent;

    public override void Validate(ConfigCheck check)
    {
        check.RequireSound(this, "amountComponent");
        check.Require(MaxFields > 0, "maxFields", "must be above 0");
    }
}

file static class ProgressionChecks
{
    public static void RequireSound(this ConfigCheck check, IProgression track, string amountField)
    {
        check.Require(track.MaxLevel > 0, "maxLevel", "must be above 0");
        check.RequireAboveZero(track.CostOfUpgrade.Cost, track.MaxLevel - 1, "costComponent");
        check.RequireAboveZero(track.RewardForAction.Cost, track.MaxLevel, "softComponent");
        check.Require(track.CostForGivenAmount.Cost.GrowthFunction is not null, $"{amountField}.cost.growthFunction", "is missing");
    }

    public static void RequireAboveZero(this ConfigCheck check, ProgressionValue values, int lastLevel, string field)
    {
        // An empty list has no values to try, and is reported in its own file.
        if (lastLevel >= 0 && values.GrowthFunction is not ConstListGrowthFunction { ConstsValues.Count: 0 })
            check.Require(
                Enumerable.Range(0, lastLevel + 1).All(level => values.GetValue(level) > 0), field, "must be above 0 at every level");
    }
}
