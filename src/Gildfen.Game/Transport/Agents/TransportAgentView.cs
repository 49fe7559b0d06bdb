using Gildfen.Game.Transport.Carriers;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Agents;

/// <summary>A carrier whose actions end when its animator leaves a tagged state.</summary>
public abstract class TransportAgentView : ITransportAgentView
{
    private readonly TransportResourceViewComponent _cargo;

    protected TransportAgentView(TransportAnimationComponent animation, TransportResourceViewComponent cargo)
    {
        _cargo = cargo;
        Animation = animation;
        animation.ExitState += OnExitState;
    }

    protected TransportAnimationComponent Animation { get; }

    /// <summary>Called at the end of the running action.</summary>
    protected Action? Pending { get; set; }

    public abstract void Init();

    public abstract void Loading(IResourceConfig resourceConfig, int count, Action onComplete);

    public abstract void Unloading(IResourceConfig resourceConfig, int count, Action onComplete);

    public void ShowResources(int count) => _cargo.ShowNums(count);

    public virtual void Break()
    {
    }

    protected virtual void OnExitState(TransportAnimationState state)
    {
        if (state is TransportAnimationState.Loading or TransportAnimationState.MoveToWarehouse or TransportAnimationState.MoveToIdle)
            CallPending();
    }

    // Only once: a second call would settle the same goods twice.
    protected void CallPending()
    {
        (var pending, Pending) = (Pending, null);
        pending?.Invoke();
    }
}
