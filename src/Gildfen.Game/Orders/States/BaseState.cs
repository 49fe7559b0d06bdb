namespace Gildfen.Game.Orders.States;

public interface IOrderState
{
    event Action? OnExit;

    void Enter();

    void Exit();

    void Init(IOrderState? next, IOrderState? skip = null);
}

/// <summary>A link of a chain: it starts some work when entered, and moves the chain on when that work reports back.</summary>
public abstract class BaseState : IOrderState
{
    private IOrderState? _next;
    private IOrderState? _skip;

    /// <summary>Raised before the next state is entered, and not at all when this one is skipped.</summary>
    public event Action? OnExit;

    public void Init(IOrderState? next, IOrderState? skip = null)
    {
        _next = next;
        _skip = skip;
    }

    public abstract void Enter();

    public virtual void Exit()
    {
    }

    public void Next()
    {
        Exit();
        OnExit?.Invoke();
        _next?.Enter();
    }

    public void Skip()
    {
        Exit();
        _skip?.Enter();
    }
}
