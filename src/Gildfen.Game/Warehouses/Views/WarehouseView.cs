using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>A pile that shows one model for each unit of goods, for as long as it has models.</summary>
public sealed class WarehouseView : Component, IWarehouseTriggers
{
    public required IReadOnlyList<GameObject> Items { get; init; }
    public required DestinationTrigger Input { get; init; }
    public required DestinationTrigger Output { get; init; }

    public void ShowNums(int count)
    {
        for (var i = 0; i < Items.Count; i++)
            Items[i].SetActive(i < count);
    }

    public void SetActive(bool active) => GameObject.SetActive(active);
}
