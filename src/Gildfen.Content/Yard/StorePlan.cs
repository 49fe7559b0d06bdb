using Gildfen.Engine.Maths;

namespace Gildfen.Content.Yard;

/// <summary>One of the two big warehouses. Vehicles stay outside.</summary>
/// <param name="Docks">Where they stop, one for each that calls, facing the shelves.</param>
/// <param name="Rows">The middle of each row of shelves, by the name of its goods, such as "paper_rolls".</param>
public sealed record StorePlan(Rect Plot, IReadOnlyList<Spot> Docks, int ShelvesPerRow, IReadOnlyDictionary<string, Spot> Rows)
{
    public const float ShelfWidth = 2;

    /// <summary>A shelf's place relative to the middle of its row, counted from the west.</summary>
    public Vector3 ShelfOffset(int index) => Vector3.UnitX * ShelfWidth * (index - (ShelvesPerRow - 1) / 2f);
}
