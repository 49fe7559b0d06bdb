using Gildfen.Game.Boosters.Models;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

/// <summary>Enters a booster's cycle at its restored status.</summary>
public sealed class BoosterRunner(ICreator creator, BoosterContext context)
{
    public void Run()
    {
        var controller = context.Controller;
        IState? state = context.Model.CurrentStatus.Value switch
        {
            BoosterStatus.Cooldown => creator.Instantiate<CooldownState>(controller),
            BoosterStatus.Pending => creator.Instantiate<PendingState>(controller),
            BoosterStatus.Available => creator.Instantiate<AvailableState>(controller),
            BoosterStatus.Boost when controller.GetDuration() > 0 => creator.Instantiate<LongBoostState>(controller),
            BoosterStatus.Boost when controller.GetDuration() == 0 => creator.Instantiate<InstantBoostState>(controller),
            BoosterStatus.Boost => null,
            var status => throw new InvalidOperationException($"There is no booster status {status}."),
        };
        state?.Enter();
    }
}
