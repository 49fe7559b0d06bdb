using Gildfen.Game.Boosters.States;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Boosters.Models;

public enum BoosterStatus
{
    Cooldown = 0,
    Pending = 1,
    Available = 2,
    Boost = 3,
}

/// <summary>What a booster gives. Where it gives resources, value i is the amount of resource i.</summary>
public sealed record BoosterRewardData(IReadOnlyList<IResourceConfig>? ResourceConfigs, IReadOnlyList<double> RewardValue);

/// <summary>What sets one kind of booster apart: its reward, what taking it does, and what its end undoes.</summary>
public interface IBoosterModel
{
    BoosterRewardData? RewardData { get; }
    IConditionChecker[] AppearingConditions { get; }
    BoosterConfig Config { get; }

    /// <summary>In seconds.</summary>
    double Duration { get; set; }

    ActionValue<BoosterStatus> CurrentStatus { get; }
    ActionValue<BoosterStatus> PreviousStatus { get; }

    void OnBoost();

    /// <summary>Refreshes the reward, before any change of status but the boost.</summary>
    void Update();

    void Cooldown();

    void Pending();

    void Available();

    void OnUndoBoost();
}
