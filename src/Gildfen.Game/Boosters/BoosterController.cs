/*
 * Moves a booster between its statuses and keeps the stored record in step. The status methods
 * change the model, raise their event if they have one, and save through the caretaker. The record
 * is the model's status together with _wait, and Restore replays it by calling the method of the
 * stored status.
 */
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters;

public sealed class BoosterController : IBoosterController, IOriginator<BoosterMemento>
{
    private readonly IBoosterModel _model;
    private readonly BoosterCaretaker _caretaker;
    private Wait _wait = new();

    public BoosterController(IBoosterModel model, BoosterCaretaker caretaker)
    {
        _model = model;
        _caretaker = caretaker;
        // Both fields must be set by now, as a restored status runs a method that uses the model
        // and saves. Events raised on this path come before outside code can subscribe.
        caretaker.Restore(this, Key);
    }

    public event Action? OnGoCooldown;
    public event Action? OnGoBoost;
    public event Action? OnCompleteBoost;
    public event Action? OnPause;
    public event Action? OnGoAvailable;

    public IConditionChecker[] AppearingConditions => _model.AppearingConditions;
    public Time TimeStart => _wait.TimeStart;

    private string Key => _model.Config.Metadata.Key;

    public void Boost()
    {
        // The model changes before the event, so listeners find the new status, and saving last
        // records what stands after they have run.
        _model.OnBoost();
        OnGoBoost?.Invoke();
        Save();
    }

    public void UndoBoost()
    {
        _model.OnUndoBoost();
        _wait.TimeStart.Value = "";
        Save();
    }

    public BoosterConfig GetConfig() => _model.Config;

    public BoosterRewardData? GetRewardData() => _model.RewardData;

    public double GetDuration() => _model.Duration;

    public void GoCooldown()
    {
        _model.Update();
        _model.Cooldown();
        OnGoCooldown?.Invoke();
        Save();
    }

    /// <summary>
    /// Unlike the cooldown and the available status, this one raises no event.
    /// </summary>
    public void GoPending()
    {
        _model.Update();
        _model.Pending();
        Save();
    }

    public void GoAvailable()
    {
        _model.Update();
        _model.Available();
        OnGoAvailable?.Invoke();
        Save();
    }

    public void UpdateTimeStart(Time time)
    {
        _wait.SetTimeStart(time);
        Save();
    }

    /// <summary>
    /// Only announces the end: the model and the record stay as they are.
    /// </summary>
    public void GoCompleteBoost() => OnCompleteBoost?.Invoke();

    public void GoPause() => OnPause?.Invoke();

    public BoosterMemento Backup() => new() { CurrentStatus = _model.CurrentStatus.Value, BoostWait = _wait };

    public void Restore(BoosterMemento data)
    {
        // Set before the status method runs, because that method saves, and would otherwise
        // overwrite the stored wait with the fresh one.
        _wait = data.BoostWait;
        // A status outside these four throws before the model is touched.
        Action go = data.CurrentStatus switch
        {
            BoosterStatus.Cooldown => GoCooldown,
            BoosterStatus.Pending => GoPending,
            BoosterStatus.Available => GoAvailable,
            BoosterStatus.Boost => Boost,
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.CurrentStatus, "No such status."),
        };
        go();
    }

    private void Save() => _caretaker.Backup(this, Key);
}
