/*
 * Plays a visit through three animators, for the car, the walk and the limbs. OnPreAvailable
 * starts the car, and from there OnStateExit chains the steps: leaving MoveToWarehouse starts the
 * walk in, and leaving MoveToIdle sends the car off. A boost or a cooldown starts the walk back
 * through Depart.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters.Views;

public sealed class VipBoosterView : BoosterSceneView
{
    public const string IsMove = "IsMove";
    public const string Box = "Box";

    private const float BoostSeconds = 0.5f;

    /// <summary>
    /// Set on arrival and cleared on cooldown, so a cooldown that follows no arrival sends nobody
    /// walking.
    /// </summary>
    private bool _isStarted;

    public required Animator CarAnimator { get; init; }

    /// <summary>Moves him between the car and the yard.</summary>
    public required Animator WalkAnimator { get; init; }

    /// <summary>Moves his limbs.</summary>
    public required Animator VipAnimator { get; init; }

    public override void OnPreAvailable()
    {
        _isStarted = true;
        CarAnimator.Play("Start");
    }

    public override void OnAvailable()
    {
        VipAnimator.SetBool(IsMove, false);
        VipAnimator.SetTrigger(Box);
        SetOffered(true);
    }

    public override void OnCooldown(bool rejected)
    {
        if (_isStarted)
            Depart();
        _isStarted = false;
        SetOffered(false);
    }

    public override void OnBoost(Time startTime, float duration, Action onComplete)
    {
        SetOffered(false);
        // The given duration plays no part: the boost is completed after BoostSeconds, half a
        // second.
        Engine.Tweens.After(BoostSeconds, onComplete).BoundTo(GameObject);
        Depart();
    }

    protected override void Prepare()
    {
        // One handler serves both animators and goes by the state that was left, not by which
        // animator left it.
        foreach (var behaviour in new[] { CarAnimator, WalkAnimator }.SelectMany(each => each.GetBehaviours<TransportStateBehaviour>()))
            behaviour.OnExit += OnStateExit;
    }

    private void Depart() => Walk("GoingVip");

    /// <summary>
    /// Path and limbs are separate animators, so they are started together; the limbs keep moving
    /// until OnAvailable clears IsMove.
    /// </summary>
    private void Walk(string state)
    {
        WalkAnimator.Play(state);
        VipAnimator.SetBool(IsMove, true);
    }

    private void OnStateExit(TransportAnimationState state)
    {
        if (state == TransportAnimationState.MoveToWarehouse)
            Walk("CommingVip");
        else if (state == TransportAnimationState.MoveToIdle)
            CarAnimator.Play("Finish");
    }
}
