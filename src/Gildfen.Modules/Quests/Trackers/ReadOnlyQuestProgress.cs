namespace Gildfen.Modules.Quests.Trackers;

public readonly record struct ReadOnlyQuestProgress(double CurrentValue, double TargetValue)
{
    public bool IsGoalReached => CurrentValue >= TargetValue;
}
