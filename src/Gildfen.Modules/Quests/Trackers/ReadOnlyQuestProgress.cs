namespace Gildfen.Modules.Quests.Trackers;

public sealed class QuestProgress
{
    public double CurrentValue { get; set; }

    public double TargetValue { get; init; }
}

/// <summary>The progress as it was at one moment.</summary>
public readonly record struct ReadOnlyQuestProgress(double CurrentValue, double TargetValue)
{
    public bool IsGoalReached => CurrentValue >= TargetValue;
}
