/*
 * Publishes the inverse of a DefectController's broken state, read at construction and again on
 * each Defected event until Dispose.
 */
using Gildfen.Game.Defects;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>Available while not broken.</summary>
public sealed class DefectChecker : UnitLogic
{
    private readonly DefectController _controller;

    public DefectChecker(IDefectable defectable)
    {
        _controller = defectable.DefectController;
        Evaluate(_controller.IsDefected);
        // Defected is also raised when the state has not changed, so Evaluate may assign the same
        // value again.
        _controller.Defected += Evaluate;
    }

    public override void Dispose()
    {
        base.Dispose();
        _controller.Defected -= Evaluate;
    }

    private void Evaluate(bool isDefected) => IsAvailable = !isDefected;
}
