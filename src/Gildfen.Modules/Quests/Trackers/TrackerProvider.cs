namespace Gildfen.Modules.Quests.Trackers;

public interface ITrackerProvider
{
    /// <summary>The one tracker of the data's key, made on first request; null when no factory serves that kind of data.</summary>
    ITrackerController? Create(ITrackingData data);
}

public sealed class TrackerProvider(IReadOnlyList<ITrackerFactory> factories) : ITrackerProvider
{
    private readonly Dictionary<Type, ITrackerFactory> _factories = factories.ToDictionary(factory => factory.DataKind);
    private readonly Dictionary<string, ITrackerController> _trackers = [];

    public ITrackerController? Create(ITrackingData data)
    {
        if (_trackers.TryGetValue(data.TrackerKey, out var known))
            return known;
        var kind = Array.Find(data.GetType().GetInterfaces(), _factories.ContainsKey);
        return kind is null ? null : _trackers[data.TrackerKey] = _factories[kind].Create(data);
    }
}
