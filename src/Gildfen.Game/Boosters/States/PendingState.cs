/*
 * Enters AvailableState once all conditions hold together.
 */
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

/// <summary>Holds the booster back until all its appearing conditions are met.</summary>
public sealed class PendingState(IBoosterController controller, ICreator creator) : IState
{
    private readonly IConditionChecker[] _conditions = controller.AppearingConditions;

    public void Enter()
    {
        controller.GoPending();
        foreach (var condition in _conditions)
            condition.OnConditionMet += Exit;
        // The conditions may hold already, and an empty array counts as met, so no event may ever
        // come.
        Exit();
    }

    public void Exit()
    {
        if (!_conditions.All(condition => condition.IsConditionMet))
            return;
        // Unsubscribed before moving on, or a later event would enter AvailableState again.
        foreach (var condition in _conditions)
            condition.OnConditionMet -= Exit;
        creator.Instantiate<AvailableState>(controller).Enter();
    }
}
