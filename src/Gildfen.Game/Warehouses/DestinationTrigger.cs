using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;

namespace Gildfen.Game.Warehouses;

/// <summary>A place that carriers drive to. Its object needs a trigger collider.</summary>
public sealed class DestinationTrigger : Component, ITriggerListener
{
    private readonly HashSet<MovementComponent> _movementComponents = [];
    private readonly Dictionary<MovementComponent, DestinationTrigger> _docks = [];

    public event Action<MovementComponent>? OnEnter;
    public event Action<MovementComponent>? OnExit;
    public event Action<MovementComponent>? OnStay;

    /// <summary>Gives a vehicle a place of its own to stop at, where many call.</summary>
    public void AddDock(MovementComponent mover, DestinationTrigger dock) => _docks.Add(mover, dock);

    public DestinationTrigger DockOf(MovementComponent mover) => _docks.GetValueOrDefault(mover, this);

    public bool IsObjectStayInTrigger(MovementComponent mover) => _movementComponents.Contains(mover);

    /// <summary>Calls back once: now if the mover is inside, or else when it next enters.</summary>
    public void AddListenerEnter(MovementComponent mover, Action onEnter)
    {
        if (IsObjectStayInTrigger(mover))
            onEnter();
        else
            OnEnter += WhenMoverEnters;

        void WhenMoverEnters(MovementComponent entered)
        {
            if (entered != mover)
                return;
            OnEnter -= WhenMoverEnters;
            onEnter();
        }
    }

    void ITriggerListener.OnTriggerEnter(BoxCollider other)
    {
        if (other.GameObject.Find<MovementComponent>() is not { } mover)
            return;
        _movementComponents.Add(mover);
        OnEnter?.Invoke(mover);
    }

    void ITriggerListener.OnTriggerStay(BoxCollider other)
    {
        if (OnStay is not null && other.GameObject.Find<MovementComponent>() is { } mover)
            OnStay(mover);
    }

    void ITriggerListener.OnTriggerExit(BoxCollider other)
    {
        if (other.GameObject.Find<MovementComponent>() is not { } mover)
            return;
        _movementComponents.Remove(mover);
        OnExit?.Invoke(mover);
    }
}
