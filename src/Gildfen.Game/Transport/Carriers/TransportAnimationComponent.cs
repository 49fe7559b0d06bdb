/*
 * Carries commands to the animator as states and parameters, and brings its tagged states back as
 * events, which the carrier views use to end their actions. Without an animator the commands do
 * nothing and no state is ever reported, so a caller that waits for an exit must check
 * ComponentIsValid first.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Transport.Carriers;

/// <summary>Tells a carrier's animator what to play, and reports the tagged states that it enters and leaves.</summary>
public sealed class TransportAnimationComponent : Component, IUpdatable
{
    public const string SpeedParameter = "Speed";
    public const string AnimationSpeedParameter = "AnimationSpeed";

    public event Action<TransportAnimationState>? EnterState;

    public event Action<TransportAnimationState>? ExitState;

    public Animator? Animator { get; init; }
    public MovementComponent? MovementComponent { get; init; }
    public string IdleState { get; init; } = "Idle";
    public string LoadingState { get; init; } = "ToLoad";
    public string UnloadingState { get; init; } = "Unload";
    public string IndexParameter { get; init; } = "IndexWarehouse";
    /// <summary>
    /// The last tagged state entered. It is Invalid until the first one, and leaving a state does
    /// not reset it.
    /// </summary>
    public TransportAnimationState CurrentState { get; private set; }
    public bool ComponentIsValid => Animator is not null;

    public void SetIdleAnimation() => Animator?.Play(IdleState);

    public void Loading() => Animator?.Play(LoadingState);

    public void Unloading() => Animator?.Play(UnloadingState);

    public void SetIndexWarehouse(int index) => Animator?.SetInt(IndexParameter, index);

    /// <summary>
    /// The walk home has no state name of its own here: index -1, which no warehouse has, asks for
    /// it.
    /// </summary>
    public void MoveToIdle() => SetIndexWarehouse(-1);

    public void SetAnimationSpeed(float speed) => Animator?.SetFloat(AnimationSpeedParameter, speed);

    public void Update()
    {
        // The speed parameter is the length of the velocity, so (3, 0, 4) gives 5. Carriers
        // without a movement component leave it untouched.
        if (MovementComponent is not null && Animator is { IsLive: true })
            Animator.SetFloat(SpeedParameter, MovementComponent.Velocity.Length());
    }

    protected override void Start()
    {
        // State changes before this point reach no listener. Without an animator the list is
        // empty.
        foreach (var behaviour in Animator?.GetBehaviours<TransportStateBehaviour>() ?? [])
        {
            behaviour.OnEnter += OnEnterState;
            behaviour.OnExit += OnExitState;
        }
    }

    private void OnEnterState(TransportAnimationState state)
    {
        // Set before the event, so that listeners already read the new state.
        CurrentState = state;
        EnterState?.Invoke(state);
    }

    private void OnExitState(TransportAnimationState state) => ExitState?.Invoke(state);
}
