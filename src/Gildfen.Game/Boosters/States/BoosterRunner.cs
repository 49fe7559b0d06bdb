using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

/// <summary>Enters a booster's cycle at its restored status.</summary>
public sealed class BoosterRunner(ICreator creator, BoosterContext context, BoosterContextDBAdapter storage)
{
    public void Run()
    {
        var controller = context.Controller;

        // Both timers are read now, whatever the status, so that a damaged one is found before the start counts as good.
        var key = controller.GetConfig().Metadata.Key;
        storage.GetData<Wait>(key + CooldownState.TimerPostfix);
        storage.GetData<Wait>(key + LongBoostState.TimerPostfix);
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
