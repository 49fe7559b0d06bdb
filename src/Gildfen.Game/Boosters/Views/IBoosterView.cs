using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters.Views;

public interface IBoosterView
{
    event Action? OnInitialized;

    bool IsInitialized { get; }

    /// <summary>The booster is on its way.</summary>
    void OnPreAvailable();

    /// <summary>It has arrived and can be taken.</summary>
    void OnAvailable();

    /// <param name="rejected">The cooldown does not follow a boost.</param>
    void OnCooldown(bool rejected);

    /// <param name="startTime">Empty for a boost that has just been taken.</param>
    /// <param name="onComplete">Ends an instant boost.</param>
    void OnBoost(Time startTime, float duration, Action onComplete);
}
