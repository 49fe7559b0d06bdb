/*
 * Sets a global speed parameter when the boost begins and puts it back when it is undone; the base
 * class handles the status.
 */
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Boosters.Models;

/// <summary>Doubles the speed of production while it lasts.</summary>
public sealed class CoffeeBoosterModel(BoosterConfig config, IConditionChecker[] conditions, GlobalParameters parameters)
    : BoosterModel(config, conditions)
{
    private readonly SpeedMultiplication _speed = parameters.GetParameter<SpeedMultiplication>();

    public override BoosterRewardData RewardData => new(null, [Multiplication.Boosted]);

    /// <summary>
    /// A fixed value is set, so a repeated call does not stack.
    /// </summary>
    protected override void BoostAction() => _speed.SetValue(Multiplication.Boosted);

    protected override void UndoBoostAction() => _speed.SetValue(1);
}
