/*
 * Puts the offer up and leads on to a boost or back to cooldown. The controller's events drive it:
 * OnGoBoost calls Exit, OnGoCooldown calls Skip, and the expiry tween takes the same road as a
 * rejection.
 */
using Gildfen.Engine.Tweening;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.States;

/// <summary>The offer stands until it is taken, turned down or expires.</summary>
public sealed class AvailableState(IBoosterController controller, ICreator creator, Tweens tweens) : IState
{
    private readonly BoosterMetadata _metadata = controller.GetConfig().Metadata;
    private Tween? _expiry;

    public void Enter()
    {
        controller.OnPause += Pause;
        controller.OnGoBoost += Exit;
        controller.OnGoCooldown += Skip;
        controller.GoAvailable();
        // With 60 s and a delay of 5 s the offer expires after 65 s; with an AvailableTime of 0 it
        // does not expire by itself.
        if (_metadata.AvailableTime > 0)
            _expiry = tweens.After(_metadata.AvailableTime + _metadata.AvailableDelay, controller.GoCooldown);
    }

    public void Exit()
    {
        Leave();
        var duration = controller.GetDuration();
        if (duration > 0)
            creator.Instantiate<LongBoostState>(controller).EnterAfresh();
        else if (duration == 0)
            creator.Instantiate<InstantBoostState>(controller).Enter();
        else
            throw new InvalidOperationException($"A boost cannot last {duration} s.");
    }

    private void Skip()
    {
        // Unsubscribing must come first, because CooldownState calls GoCooldown again and would
        // otherwise lead back into Skip.
        Leave();
        creator.Instantiate<CooldownState>(controller).EnterAfresh();
    }

    private void Pause() => _expiry?.Kill();

    private void Leave()
    {
        Pause();
        controller.OnPause -= Pause;
        controller.OnGoBoost -= Exit;
        controller.OnGoCooldown -= Skip;
    }
}
