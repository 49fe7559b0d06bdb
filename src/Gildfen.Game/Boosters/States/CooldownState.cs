/*
 * Waits out the cooldown and then enters PendingState; WaitState runs the countdown and calls the
 * two overrides.
 */
using Gildfen.Game.Boosters.Storage;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

public sealed class CooldownState(
    IBoosterController controller, ICreator creator, BoosterContextDBAdapter adapter, TimeTweenerFactory tweenerFactory)
    : WaitState(
        adapter.CreateWraper<Wait>(controller.GetConfig().Metadata.Key + TimerPostfix),
        tweenerFactory,
        controller.GetConfig().Metadata.Cooldown)
{
    /// <summary>
    /// Part of the stored key, which BoosterRunner reads too; another value would lose sight of
    /// saved countdowns.
    /// </summary>
    public const string TimerPostfix = "/timers/cooldown";

    protected override void OnTimerStart(Time startTime, float duration) => controller.GoCooldown();

    protected override void OnTimerComplete() => creator.Instantiate<PendingState>(controller).Enter();
}
