using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>The row of shelves of one slot.</summary>
public sealed class WarehouseShelvingView : Component
{
    public required IReadOnlyList<WarehouseElementView> Shelving { get; init; }

    public int NumShelving => Shelving.Count;

    public void OpenShelving(int count)
    {
        for (var i = 0; i < Shelving.Count; i++)
            Shelving[i].SetOpen(i < count);
    }

    /// <summary>Fills the open shelves one after another.</summary>
    public void SetFullness(float share, int open)
    {
        for (var i = 0; i < Shelving.Count; i++)
            Shelving[i].SetFullness(i < open ? open * share - i : 0);
    }
}
