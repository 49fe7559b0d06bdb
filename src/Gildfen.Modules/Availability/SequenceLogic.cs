namespace Gildfen.Modules.Availability;

/// <summary>Available while all its units are. It owns them: disposing it disposes them.</summary>
public sealed class SequenceLogic : UnitLogic
{
    private readonly List<UnitLogic> _unitComponents = [];
    private readonly Action<bool> _check;

    public SequenceLogic() => _check = Check;

    /// <summary>Does not evaluate: call <see cref="Check"/> after the last unit.</summary>
    public void Add(UnitLogic unit)
    {
        unit.OnChangeAvailable += _check;
        _unitComponents.Add(unit);
    }

    public void Remove(UnitLogic unit)
    {
        unit.OnChangeAvailable -= _check;
        _unitComponents.Remove(unit);
    }

    /// <param name="isAvailable">The result when there are no units.</param>
    public void Check(bool isAvailable) =>
        IsAvailable = _unitComponents.Count == 0 ? isAvailable : _unitComponents.TrueForAll(static unit => unit.IsAvailable);

    public override void Dispose()
    {
        base.Dispose();
        foreach (var unit in _unitComponents)
        {
            unit.OnChangeAvailable -= _check;
            unit.Dispose();
        }

        _unitComponents.Clear();
    }
}
