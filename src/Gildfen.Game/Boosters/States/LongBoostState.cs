/*
 * Keeps a timed boost going until its countdown ends, then undoes it and starts a fresh cooldown.
 */
using Gildfen.Game.Boosters.Storage;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

public sealed class LongBoostState(
    IBoosterController controller, ICreator creator, BoosterContextDBAdapter adapter, TimeTweenerFactory tweenerFactory)
    : WaitState(
        adapter.CreateWraper<Wait>(controller.GetConfig().Metadata.Key + TimerPostfix),
        tweenerFactory,
        (float)controller.GetDuration())
{
    public const string TimerPostfix = "/timers/long-boost";

    /// <summary>
    /// A resumed boost passes on its stored start, so TimeStart survives a restart.
    /// </summary>
    protected override void OnTimerStart(Time startTime, float duration) => controller.UpdateTimeStart(startTime);

    protected override void OnTimerComplete()
    {
        // The effect is undone before the cooldown state announces itself.
        controller.UndoBoost();
        creator.Instantiate<CooldownState>(controller).EnterAfresh();
    }
}
