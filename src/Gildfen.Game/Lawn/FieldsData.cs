using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn;

public sealed class FieldsData : Data
{
    public int GathererLevel { get; set; }

    public int SprinklerLevel { get; set; }

    /// <summary>The number of open fields.</summary>
    public int FieldsAmountLevel { get; set; }

    /// <summary>The number of mowers hired.</summary>
    public int GatherersAmountLevel { get; set; }

    public int GatherersAmountLevelMax { get; set; }

    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, FieldsLimits.None);

    /// <summary>Holds every level within 0 and what the lawn's configuration lets play reach.</summary>
    public void HoldInBounds(StoredBounds bounds, FieldsLimits most)
    {
        GathererLevel = bounds.Hold(GathererLevel, 0, most.GathererLevel, nameof(GathererLevel));
        SprinklerLevel = bounds.Hold(SprinklerLevel, 0, most.SprinklerLevel, nameof(SprinklerLevel));
        FieldsAmountLevel = bounds.Hold(FieldsAmountLevel, 0, most.Fields, nameof(FieldsAmountLevel));
        GatherersAmountLevel = bounds.Hold(GatherersAmountLevel, 0, most.Gatherers, nameof(GatherersAmountLevel));
        GatherersAmountLevelMax = bounds.Hold(GatherersAmountLevelMax, 0, int.MaxValue, nameof(GatherersAmountLevelMax));
    }
}

/// <summary>The highest mower and sprinkler levels, and the most fields and mowers.</summary>
public readonly record struct FieldsLimits(int GathererLevel, int SprinklerLevel, int Fields, int Gatherers)
{
    public static FieldsLimits None => new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
}
