using System.Runtime.InteropServices;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Navigation;

/// <summary>
/// Drives its object over the <see cref="NavArea"/> at the height it has. It is bound to its route and only leans out of it
/// to pass others, and it waits for them only so long: agents cannot block one another.
/// </summary>
public sealed class NavAgent : Component
{
    private const float CornerSize = 1.4f;
    private const float Patience = 3;

    /// <summary>With more than this to go it keeps to the right, where the way is wide.</summary>
    private const float LongWay = 7;

    private const float OnTheSpot = 0.05f;

    private readonly List<Vector3> _corners = [];
    private readonly Route _route = new(0, Vector3.Zero);
    private State _state;
    private Vector3 _destination;
    private Vector3 _position;
    private float _travelled;
    private float _end;
    private float _pace;
    private float _heading;
    private float _sidestep;
    private float _waited;

    private enum State
    {
        Standing,
        Driving,
        Braking,
    }

    public float Speed { get; set; } = 3.5f;
    public float Radius { get; init; } = 0.8f;
    public float Acceleration { get; init; } = 14;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 360;

    /// <summary>Whether it swerves round other agents and queues behind them, and they for it.</summary>
    public bool GivesWay { get; init; } = true;

    public Vector3 Velocity { get; private set; }
    public bool IsMoving => _state != State.Standing;

    /// <summary>Given its own position, an agent under way brakes along its route and no longer steers.</summary>
    /// <param name="via">A point to pass first, which it must be able to reach in a straight line.</param>
    public void SetDestination(Vector3 destination, Vector3? via = null)
    {
        var start = Transform.Position;
        destination.Y = start.Y;
        if (Vector3.Distance(start, destination) < OnTheSpot)
        {
            Brake();
            return;
        }

        _corners.Clear();
        _corners.Add(start);
        if (via is { } point)
            _corners.Add(point with { Y = start.Y });
        Engine.Traffic.Area?.Grid.AddCorners(_corners[^1], destination, Radius, _corners);
        _corners.Add(destination);
        _route.Lay(CornerSize, CollectionsMarshal.AsSpan(_corners));
        (_state, _destination, _position, _heading) = (State.Driving, destination, start, Transform.Rotation.ToEuler().Y);
        (_travelled, _end, _sidestep, _waited) = (0, _route.Length, 0, 0);
    }

    internal void Step(float seconds)
    {
        if (_state == State.Standing)
        {
            _position = Transform.Position;
            return;
        }

        var course = _route.HeadingAt(_travelled);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(course));
        var (ahead, right) = (new Vector3(sin, 0, cos), new Vector3(cos, 0, -sin));
        var wanted = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * (_end - _travelled)));
        if (_state == State.Driving)
            wanted = MathF.Min(wanted, Speed * Steer(ahead, right, seconds));

        _pace = wanted > _pace ? MathF.Min(wanted, _pace + Acceleration * seconds) : MathF.Max(wanted, _pace - 3 * Acceleration * seconds);
        _travelled = MathF.Min(_end, _travelled + _pace * seconds);

        // Clear of walls, and back on its route by the end, however long the frame was.
        if (_sidestep != 0)
            _sidestep = Math.Clamp(_sidestep, -LeewayAt(_travelled), LeewayAt(_travelled));
        var position = _route.PointAt(_travelled) + right * _sidestep;
        Velocity = (position - _position) / seconds;
        Transform.Position = _position = position;
        if (_travelled >= _end)
            Halt();
    }

    protected override void OnEnable() => Engine.Traffic.Agents.Add(this);

    protected override void OnDisable()
    {
        Engine.Traffic.Agents.Remove(this);
        Halt();
    }

    private void Brake()
    {
        if (_state != State.Driving)
            return;
        _state = State.Braking;
        _end = MathF.Min(_end, _travelled + _pace * _pace / (2 * Acceleration));
    }

    private void Halt() => (_state, _pace, Velocity) = (State.Standing, 0, Vector3.Zero);

    /// <summary>How far it may be beside its route there.</summary>
    private float LeewayAt(float distance)
    {
        var room = (Engine.Traffic.Area?.Grid.ClearanceAt(_route.PointAt(distance)) ?? float.MaxValue) - Radius;
        return MathF.Max(0, MathF.Min(room, (_route.Length - distance) / 2));
    }

    /// <returns>The share of its speed that it may drive at.</returns>
    private float Steer(Vector3 ahead, Vector3 right, float seconds)
    {
        var (lean, mustWait) = GivesWay ? LookAtOthers(ahead, right) : (0, false);
        _waited += mustWait ? seconds : 0;

        var limit = lean == 0 ? 0 : LeewayAt(_travelled + 1);
        var most = _pace * seconds;
        var shift = Math.Clamp(Math.Clamp(lean, -limit, limit) - _sidestep, -0.5f * most, 0.5f * most);
        _sidestep += shift;

        var drift = most > 0 ? float.RadiansToDegrees(MathF.Atan(shift / most)) / 2 : 0;
        var error = MathF.IEEERemainder(_route.HeadingAt(_travelled + 0.3f) + drift - _heading, 360);
        var turn = Math.Clamp(error * MathF.Min(1, 16 * seconds), -TurnSpeed * seconds, TurnSpeed * seconds);
        Transform.Rotation = Rotations.Yaw(_heading = MathF.IEEERemainder(_heading + turn, 360));

        // Facing the wrong way it turns on the spot; in a bend it slows down.
        return mustWait && _waited < Patience ? 0 : Math.Clamp((80 - MathF.Abs(error - turn)) / 65, 0, 1);
    }

    private (float Lean, bool MustWait) LookAtOthers(Vector3 ahead, Vector3 right)
    {
        var lean = _end - _travelled > LongWay ? Math.Clamp(LeewayAt(_travelled + 1) - Radius, 0, Radius) : 0;
        var (mustWait, nearest) = (false, float.MaxValue);
        foreach (var other in Engine.Traffic.Agents)
        {
            var gap = Radius + other.Radius;
            var apart = other._position - _position;
            var (before, beside) = (Vector3.Dot(apart, ahead), Vector3.Dot(apart, right));
            if (other == this || !other.GivesWay || before < -gap || before > gap + 0.7f * Speed || MathF.Abs(beside) > 1.3f * gap)
                continue;

            var isOncoming = Vector3.Dot(other.Velocity, ahead) < -0.5f;
            var isAtMyStop = Vector3.Distance(other._position, _destination) < gap;
            if (!isOncoming && (isAtMyStop || other._pace > 0.5f))
            {
                mustWait |= before > 0 && before < 1.9f * gap && MathF.Abs(beside) < 0.8f * gap;
            }
            else if (before < nearest && before < _end - _travelled)
            {
                // Both keep right, unless the other is already well on that side.
                nearest = before;
                lean = _sidestep + beside + (beside > 0.25f * gap ? -gap : gap);
            }
        }

        return (lean, mustWait);
    }
}
