namespace Gildfen.Modules.Quests.Trackers;

/// <summary>Turns a new value of the followed number into progress.</summary>
public interface IProgressSetter
{
    void UpdateProgress(ITrackerModel model, double value);
}

public sealed class CurrentValueProgressSetter : IProgressSetter
{
    public void UpdateProgress(ITrackerModel model, double value) => model.UpdateCurrentValue(value);
}

/// <summary>Adds up the changes that go the way of the target's sign.</summary>
public sealed class IncrementalProgressSetter : IProgressSetter
{
    private double? _previous;

    public void UpdateProgress(ITrackerModel model, double value)
    {
        var previous = _previous;
        _previous = value;

        // Restored progress has counted the first value of this run already. It is only announced, as it may be at the goal.
        if (previous is null && model.Progress.CurrentValue != 0)
            model.UpdateCurrentValue(model.Progress.CurrentValue);
        else
            model.CountChange(value - (previous ?? 0));
    }
}

/// <summary>Adds the gap between the value and the progress, when it goes the way of the target's sign.</summary>
public sealed class DeltaProgressSetter : IProgressSetter
{
    public void UpdateProgress(ITrackerModel model, double value) => model.CountChange(value - model.Progress.CurrentValue);
}

file static class Counting
{
    public static void CountChange(this ITrackerModel model, double change)
    {
        if (change * model.Progress.TargetValue > 0)
            model.UpdateCurrentValue(model.Progress.CurrentValue + Math.Abs(change));
    }
}
