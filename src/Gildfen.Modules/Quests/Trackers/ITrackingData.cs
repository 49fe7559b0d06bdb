using Gildfen.Modules.Collections;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackers;

public enum TrackRelativity
{
    /// <summary>Followed from the start of the game.</summary>
    Absolute = 0,

    /// <summary>Followed from when its quest is given.</summary>
    Relative = 1,
}

public enum ProgressUpdateMethod
{
    IncrementValue = 1,
    SetCurrentValue = 2,
}

/// <summary>What a tracker follows, and up to where.</summary>
public interface ITrackingData
{
    /// <summary>Names the tracker and its stored progress.</summary>
    string TrackerKey { get; }

    double TargetValue { get; }
    TrackRelativity TrackRelativity { get; }
    ProgressUpdateMethod UpdateMethod { get; }
}

public interface IAchievementTrackingData : ITrackingData
{
    IKeyHolder AchievementKeyHolder { get; }
}

/// <summary>Follows the stock of one resource, summed over some warehouses.</summary>
public interface IWarehouseTrackingData : ITrackingData
{
    IResourceConfig ResourceConfig { get; }
    IReadOnlyList<WarehouseConfigSO?> WarehouseConfigs { get; }
}
