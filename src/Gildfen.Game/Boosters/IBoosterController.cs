using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.States;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters;

/// <summary>
/// The one way to drive a booster. The listeners of its status hear of a change first, then these events; then it is saved.
/// </summary>
public interface IBoosterController
{
    event Action? OnGoCooldown;
    event Action? OnGoBoost;
    event Action? OnCompleteBoost;
    event Action? OnPause;
    event Action? OnGoAvailable;

    IConditionChecker[] AppearingConditions { get; }

    /// <summary>The start of the running timed boost.</summary>
    Time TimeStart { get; }

    void Boost();

    void UndoBoost();

    BoosterConfig GetConfig();

    BoosterRewardData? GetRewardData();

    double GetDuration();

    void GoCooldown();

    void GoPending();

    void GoAvailable();

    void UpdateTimeStart(Time time);

    /// <summary>Ends an instant boost that waits for its view.</summary>
    void GoCompleteBoost();

    /// <summary>Keeps the offer from expiring for the rest of this run.</summary>
    void GoPause();
}
