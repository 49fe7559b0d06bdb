using Gildfen.Engine.Maths;

namespace Gildfen.Content.Yard;

/// <summary>One of the two big warehouses. Vehicles stay outside and stop on its north side.</summary>
/// <param name="Input">Where carriers unload.</param>
/// <param name="Output">Where carriers load.</param>
/// <param name="Rows">The middle of each row of shelves, by the name of its goods, such as "paper_rolls".</param>
public sealed record StorePlan(Rect Plot, Spot Input, Spot Output, int ShelvesPerRow, IReadOnlyDictionary<string, Spot> Rows)
{
    public const float ShelfWidth = 2;

    /// <summary>A shelf's place relative to the middle of its row, counted from the west.</summary>
    public Vector3 ShelfOffset(int index) => Vector3.UnitX * ShelfWidth * (index - (ShelvesPerRow - 1) / 2f);
}
