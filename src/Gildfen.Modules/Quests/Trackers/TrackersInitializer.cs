using Gildfen.Modules.Quests.Library;

namespace Gildfen.Modules.Quests.Trackers;

/// <summary>Starts the trackers that count whether or not their quest has been given yet.</summary>
public sealed class TrackersInitializer
{
    public TrackersInitializer(IQuestLibrary library, ITrackerProvider provider)
    {
        foreach (var config in library.Search(quest => quest.TrackRelativity == TrackRelativity.Absolute))
            provider.Create(config)?.StartTracking();
    }
}
