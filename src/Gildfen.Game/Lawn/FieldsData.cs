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

    public override bool IsSound() => this is
    {
        GathererLevel: >= 0, SprinklerLevel: >= 0, FieldsAmountLevel: >= 0, GatherersAmountLevel: >= 0, GatherersAmountLevelMax: >= 0,
    };
}
