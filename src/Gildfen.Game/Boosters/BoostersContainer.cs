namespace Gildfen.Game.Boosters;

/// <summary>The game's boosters, in the order they were made.</summary>
public sealed class BoostersContainer
{
    private readonly List<BoosterContext> _items = [];

    public event Action<BoosterContext>? OnItemAdded;

    public IReadOnlyList<BoosterContext> Items => _items;

    public void Add(BoosterContext context)
    {
        _items.Add(context);
        OnItemAdded?.Invoke(context);
    }
}
