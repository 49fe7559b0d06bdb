/*
 * Holds the status, duration and reward contract shared by the kinds of booster. Status changes go
 * through ChangeTo, while subclasses supply the effect in BoostAction and its reversal in
 * UndoBoostAction.
 */
using Gildfen.Game.Boosters.States;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Boosters.Models;

public abstract class BoosterModel(BoosterConfig config, IConditionChecker[] appearingConditions) : IBoosterModel
{
    public abstract BoosterRewardData? RewardData { get; }
    public IConditionChecker[] AppearingConditions { get; } = appearingConditions;
    public BoosterConfig Config { get; } = config;
    public double Duration { get; set; } = config.Metadata.Duration;
    public ActionValue<BoosterStatus> CurrentStatus { get; } = new(BoosterStatus.Cooldown);
    public ActionValue<BoosterStatus> PreviousStatus { get; } = new(BoosterStatus.Cooldown);

    public void OnBoost()
    {
        // The status changes first, so BoostAction already runs under Boost.
        ChangeTo(BoosterStatus.Boost);
        BoostAction();
    }

    public virtual void Update()
    {
    }

    public void Cooldown() => ChangeTo(BoosterStatus.Cooldown);

    public void Pending() => ChangeTo(BoosterStatus.Pending);

    public virtual void Available() => ChangeTo(BoosterStatus.Available);

    public void OnUndoBoost() => UndoBoostAction();

    protected virtual void BoostAction()
    {
    }

    protected virtual void UndoBoostAction()
    {
    }

    private void ChangeTo(BoosterStatus status)
    {
        // Written first, so that a listener of CurrentStatus reads the matching past: from
        // Available to Boost, it finds Available here.
        PreviousStatus.Value = CurrentStatus.Value;
        CurrentStatus.Value = status;
    }
}
