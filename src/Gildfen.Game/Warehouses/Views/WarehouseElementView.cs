/*
 * Switches one shelf between open and locked, and shows its goods in steps.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>One shelf.</summary>
public sealed class WarehouseElementView : Component
{
    /// <summary>The steps in which it fills.</summary>
    public required IReadOnlyList<GameObject> Levels { get; init; }

    public required GameObject Shelving { get; init; }
    public required GameObject LockShelving { get; init; }

    public void SetOpen(bool open)
    {
        Shelving.SetActive(open);
        LockShelving.SetActive(!open);
    }

    public void SetFullness(float share)
    {
        // With four levels a share of 0.3 gives 1.2, which turns on steps 0 and 1, so the least
        // amount shows a step. The clamp matters because the row passes shares above 1 for full
        // shelves and below 0 for those not yet reached.
        var filled = Math.Clamp(share, 0, 1) * Levels.Count;
        for (var i = 0; i < Levels.Count; i++)
            Levels[i].SetActive(i < filled);
    }
}
