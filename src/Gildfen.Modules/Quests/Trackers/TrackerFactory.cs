/*
 * Builds a tracker from its data in two steps: a subclass's Create makes the trackable, and
 * CreateTracker puts a model, a caretaker and a controller around it. Callers that know only
 * ITrackingData go through the interface's Create, which casts to the typed one.
 */
using Gildfen.Modules.Creation;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackers;

/// <summary>Makes the trackers for one kind of tracking data.</summary>
public interface ITrackerFactory
{
    Type DataKind { get; }

    ITrackerController Create(ITrackingData data);
}

public abstract class TrackerFactory<T>(ICreator creator) : ITrackerFactory
    where T : ITrackingData
{
    public Type DataKind => typeof(T);

    public abstract ITrackerController Create(T data);

    /// <summary>
    /// Throws InvalidCastException for data of another kind, so the factory has to be chosen by
    /// DataKind first.
    /// </summary>
    ITrackerController ITrackerFactory.Create(ITrackingData data) => Create((T)data);

    protected ITrackerController CreateTracker(T data, ITrackable trackable)
    {
        IProgressSetter setter = data.UpdateMethod switch
        {
            ProgressUpdateMethod.SetCurrentValue => new CurrentValueProgressSetter(),
            ProgressUpdateMethod.IncrementValue => new IncrementalProgressSetter(),
            var other => throw new ArgumentOutOfRangeException(nameof(data), other, "There is no such way to update progress."),
        };
        var model = new TrackerModel(data, trackable);
        // The caretaker restores the stored value in its constructor, so it comes before a
        // controller that could feed the model new values.
        creator.Instantiate<TrackerModelCaretaker>(model);
        return new TrackerController(model, setter);
    }
}
