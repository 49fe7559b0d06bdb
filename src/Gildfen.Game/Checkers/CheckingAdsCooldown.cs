/*
 * Mirrors the cooldown's CanWatchAds value into IsAvailable, read once at construction and then on
 * each update, until Dispose unsubscribes.
 */
using Gildfen.Game.Ads;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>Available while an upgrade may be offered for an ad.</summary>
public sealed class CheckingAdsCooldown : UnitLogic
{
    private readonly UpgradeAdsCooldown _upgradeAdsCooldown;

    public CheckingAdsCooldown(UpgradeAdsCooldown upgradeAdsCooldown)
    {
        _upgradeAdsCooldown = upgradeAdsCooldown;
        // Sets the starting state, so that it does not depend on an update arriving first.
        Evaluate(upgradeAdsCooldown.CanWatchAds.Value);
        upgradeAdsCooldown.CanWatchAds.OnUpdate += Evaluate;
    }

    public override void Dispose()
    {
        base.Dispose();
        _upgradeAdsCooldown.CanWatchAds.OnUpdate -= Evaluate;
    }

    private void Evaluate(bool canWatch) => IsAvailable = canWatch;
}
