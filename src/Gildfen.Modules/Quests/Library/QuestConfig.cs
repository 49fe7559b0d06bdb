using System.Globalization;
using Gildfen.Engine.Assets;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Modules.Quests.Library;

/// <summary>A goal with a reward.</summary>
public abstract class QuestConfig : ConfigAsset, ITrackingData
{
    public required QuestMetadata Metadata { get; init; }
    public required double TargetValue { get; init; }
    public required TrackRelativity TrackRelativity { get; init; }
    public required ProgressUpdateMethod UpdateMethod { get; init; }

    public string TrackerKey => $"quest-tracker/{Metadata.Key}";

    /// <summary>What is followed, as it reads in a generated key.</summary>
    protected abstract string Subject { get; }

    /// <summary>A quest without a key is named after its goal, such as "quest/abs/collected_bushes/100".</summary>
    public override void Derive()
    {
        var relativity = TrackRelativity == TrackRelativity.Absolute ? "abs" : "rel";
        if (Metadata.Key.Length == 0)
            Metadata.SetKey(string.Create(CultureInfo.InvariantCulture, $"quest/{relativity}/{Subject}/{TargetValue}"));
    }
}
