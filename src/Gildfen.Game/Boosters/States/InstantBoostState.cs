using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

/// <summary>A boost that is over when its view has shown it, and is never undone.</summary>
public sealed class InstantBoostState(IBoosterController controller, ICreator creator) : IState
{
    public void Enter()
    {
        if (controller.GetConfig().ViewTemplate is null)
            Complete();
        else
            controller.OnCompleteBoost += Complete;
    }

    public void Exit() => controller.OnCompleteBoost -= Complete;

    private void Complete()
    {
        creator.Instantiate<CooldownState>(controller).EnterAfresh();
        Exit();
    }
}
