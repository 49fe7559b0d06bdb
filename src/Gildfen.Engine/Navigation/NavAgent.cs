using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Navigation;

/// <summary>
/// Drives its object over the <see cref="NavArea"/> at the height it has. It is bound to its lane, in which it swerves and slows down
/// for others, and it waits for them only so long: agents cannot block one another.
/// </summary>
public sealed partial class NavAgent : Component
{
    private const float OnTheSpot = 0.05f;
    private const float LookAhead = 0.5f;

    private readonly List<Vector3> _corners = [];
    private readonly Lane _lane = new();
    private State _state;
    private Progress _progress;
    private Vector3 _position;
    private float _end;
    private float _pace;
    private float _heading;

    private enum State
    {
        Standing,
        Driving,
        Braking,
    }

    public float Speed { get; set; } = 3.5f;

    /// <summary>The distance it keeps from walls.</summary>
    public float Radius { get; init; } = 0.8f;

    /// <summary>The width and length of the body that others keep clear of.</summary>
    public Vector2 Size { get; init; } = new(1.4f, 2);

    public float Acceleration { get; init; } = 14;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 360;

    public Vector3 Velocity { get; private set; }
    public bool IsMoving => _state != State.Standing;

    /// <summary>Given its own position, an agent under way brakes along its route and no longer steers.</summary>
    /// <param name="via">A point to pass first, which it must be able to reach in a straight line.</param>
    /// <param name="mostAside">How far it may leave its route to pass others.</param>
    public void SetDestination(Vector3 destination, Vector3? via = null, float mostAside = 3)
    {
        var start = Transform.Position;
        destination.Y = start.Y;
        if (Vector3.Distance(start, destination) < OnTheSpot)
        {
            Brake();
            return;
        }

        var grid = Engine.Traffic.Area?.Grid;
        _corners.Clear();
        _corners.Add(start);
        if (via is { } point)
            _corners.Add(point with { Y = start.Y });
        grid?.AddCorners(_corners[^1], destination, Radius, _corners);
        _corners.Add(destination);
        _lane.Lay(_corners, grid, Radius, mostAside);
        (_state, _position, _heading, _progress, _end) = (State.Driving, start, Transform.Rotation.ToEuler().Y, default, _lane.Length);
        BeginTrip(destination, mostAside);
    }

    internal void Step(float seconds)
    {
        if (_state == State.Standing)
            return;

        var end = MathF.Min(_end, _waitingLine);
        var wanted = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * MathF.Max(0, end - _progress.Along)));
        var course = CourseFrom(_progress, _position, _manoeuvre);
        if (_state == State.Driving)
            wanted = MathF.Min(wanted, Speed * _manoeuvre.Haste * Steer(course, seconds));

        _pace = PaceAfter(seconds, _pace, wanted);
        var position = Advance(ref _progress, course, _pace * seconds, end, _manoeuvre);
        _heldUp = _pace < 0.1f && _waitingLine - _progress.Along > OnTheSpot ? _heldUp + seconds : MathF.Max(0, _heldUp - seconds);
        Velocity = (position - _position) / seconds;
        Transform.Position = _position = position;
        if (_progress.Along >= _end)
            Halt();
    }

    protected override void OnEnable() => Engine.Traffic.Agents.Add(this);

    protected override void OnDisable()
    {
        Engine.Traffic.Agents.Remove(this);
        Halt();
    }

    private static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private static float Towards(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    private void Brake()
    {
        if (_state != State.Driving)
            return;
        _state = State.Braking;
        _end = MathF.Min(MathF.Min(_end, _waitingLine), _progress.Along + _pace * _pace / (2 * Acceleration));
    }

    private void Halt() => (_state, _pace, Velocity) = (State.Standing, 0, Vector3.Zero);

    private float PaceAfter(float seconds, float pace, float wanted) =>
        Towards(pace, wanted, (wanted > pace ? 1 : 3) * Acceleration * seconds);

    /// <summary>The way it goes for each metre of its lane.</summary>
    private Vector3 CourseFrom(Progress progress, Vector3 position, Manoeuvre manoeuvre)
    {
        var stretch = Math.Clamp(_lane.Length - progress.Along, 1e-3f, LookAhead);
        var aside = Towards(progress.Aside, manoeuvre.Aside, manoeuvre.Slope * stretch);
        return (_lane.PointAt(progress.Along + stretch, ref aside) - position) / stretch;
    }

    private Vector3 Advance(ref Progress progress, Vector3 course, float metres, float end, Manoeuvre manoeuvre)
    {
        var along = MathF.Max(progress.Along, MathF.Min(end, progress.Along + metres / Math.Clamp(course.Length(), 0.6f, 3)));
        var aside = Towards(progress.Aside, manoeuvre.Aside, manoeuvre.Slope * (along - progress.Along));
        var position = _lane.PointAt(along, ref aside);
        progress = new Progress(along, aside);
        return position;
    }

    /// <returns>The share of its speed that it may drive at.</returns>
    private float Steer(Vector3 course, float seconds)
    {
        if (_manoeuvre.Haste == 0 || _lane.Length - _progress.Along < OnTheSpot)
            return 1;
        var error = MathF.IEEERemainder(YawOf(course) - _heading, 360);
        var turn = Math.Clamp(error * MathF.Min(1, 12 * seconds), -TurnSpeed * seconds, TurnSpeed * seconds);
        Transform.Rotation = Rotations.Yaw(_heading = MathF.IEEERemainder(_heading + turn, 360));

        // Facing the wrong way it turns on the spot; in a bend it slows down.
        return Math.Clamp((80 - MathF.Abs(error - turn)) / 60, 0, 1);
    }
}
