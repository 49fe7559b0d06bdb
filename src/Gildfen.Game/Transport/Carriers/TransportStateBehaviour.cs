using Gildfen.Engine.Animation;

namespace Gildfen.Game.Transport.Carriers;

public enum TransportAnimationState
{
    Invalid = 0,
    Idle = 1,
    Loading = 2,
    Unloading = 3,
    MoveToWarehouse = 4,
    MoveToIdle = 5,
}

/// <summary>Tags an animator state with what it means, so that listeners need not know the graph's state names.</summary>
public sealed class TransportStateBehaviour(TransportAnimationState animationState) : IStateBehaviour
{
    public event Action<TransportAnimationState>? OnEnter;

    public event Action<TransportAnimationState>? OnExit;

    public void OnStateEnter() => OnEnter?.Invoke(animationState);

    public void OnStateExit() => OnExit?.Invoke(animationState);
}
