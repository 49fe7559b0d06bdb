/*
 * Drives the navigation agent and remembers the last point and speed given to it. The agent is off
 * from Awake until Start, which also sets Inited; the vehicle's service waits for that before it
 * takes orders. Contacts with loading points are passed on as an event.
 */
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Transport.Carriers;

public interface IMovable
{
    void MoveTo(Vector3 point);

    void Stop();
}

/// <summary>Drives a vehicle. Loading points and doors know a vehicle by this component on the object of its collider.</summary>
public sealed class MovementComponent : Component, IMovable, ITriggerListener
{
    public event Action<DestinationTrigger>? OnEnterDestinationTrigger;

    public required NavAgent Agent { get; init; }
    public Transform? IdlePoint { get; set; }
    public bool Inited { get; private set; }
    public float Speed { get; private set; }
    public Vector3? PointToMove { get; private set; }
    public Vector3 Velocity => Agent.Velocity;

    public void MoveTo(Vector3 point)
    {
        // Break switches the agent off, so a new drive has to switch it on again.
        Agent.Enabled = true;
        PointToMove = point;
        Agent.SetDestination(point);
    }

    /// <summary>
    /// Stopping is a drive to where the vehicle stands: the agent stays on, and PointToMove becomes
    /// that position.
    /// </summary>
    public void Stop() => MoveTo(Transform.Position);

    public void SetSpeed(float speed) => Agent.Speed = Speed = speed;

    public void SetStartPosition(Transform point) => IdlePoint = point;

    public void MoveToidlePoint()
    {
        // Without an idle point the vehicle keeps its present course.
        if (IdlePoint is not null)
            MoveTo(IdlePoint.Position);
    }

    public void Break() => Agent.Enabled = false;

    void ITriggerListener.OnTriggerEnter(BoxCollider other)
    {
        // Colliders whose object has no DestinationTrigger are ignored.
        if (other.GameObject.Find<DestinationTrigger>() is { } trigger)
            OnEnterDestinationTrigger?.Invoke(trigger);
    }

    protected override void Awake() => Agent.Enabled = Inited = false;

    protected override void Start() => Agent.Enabled = Inited = true;
}
