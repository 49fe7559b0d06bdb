/*
 * Keeps IsAvailable in line with an attribute's level by comparing the two again on every upgrade,
 * until it is disposed.
 */
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>Available from the needed level on.</summary>
public sealed class AttributeLevelChecker : UnitLogic
{
    private readonly IAttributes _attributes;
    private readonly int _needLevel;

    public AttributeLevelChecker(IAttributes attributes, int needLevel)
    {
        _attributes = attributes;
        _needLevel = needLevel;
        // A level reached earlier raises no upgrade event, so the first check is made here; with 3
        // needed, level 3 passes.
        Evaluate();
        attributes.OnUpgrade += Evaluate;
    }

    public override void Dispose()
    {
        base.Dispose();
        _attributes.OnUpgrade -= Evaluate;
    }

    private void Evaluate() => IsAvailable = _attributes.GetLevel() >= _needLevel;
}
