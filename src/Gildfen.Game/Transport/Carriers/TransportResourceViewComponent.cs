/*
 * Switches on the first items up to the count: 2 of 5 shows items 0 and 1, and a larger count
 * shows all.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Transport.Carriers;

/// <summary>The cargo shown on a carrier.</summary>
public sealed class TransportResourceViewComponent : Component
{
    public required IReadOnlyList<GameObject> Items { get; init; }

    public void ShowNums(int count)
    {
        for (var i = 0; i < Items.Count; i++)
            Items[i].SetActive(i < count);
    }

    protected override void Start() => ShowNums(0);
}
