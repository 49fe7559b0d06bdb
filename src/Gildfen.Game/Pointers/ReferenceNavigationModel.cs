namespace Gildfen.Game.Pointers;

/// <summary>Everything that has an arrow. Nothing is ever taken off the list: switch an object off to hide its arrow.</summary>
public sealed class ReferenceNavigationModel
{
    private readonly List<IReferenceNavigation> _referenceNavigations = [];

    public event Action<IReferenceNavigation>? OnAddReference;

    public IReadOnlyList<IReferenceNavigation> ReferenceNavigations => _referenceNavigations;

    public void Add(IReferenceNavigation reference)
    {
        if (_referenceNavigations.Contains(reference))
            return;
        _referenceNavigations.Add(reference);
        OnAddReference?.Invoke(reference);
    }
}
