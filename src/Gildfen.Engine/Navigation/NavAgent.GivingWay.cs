using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Navigation;

// A few times a second it tries its manoeuvres against what the others mean to do, and takes the cheapest.
public sealed partial class NavAgent
{
    /// <summary>With more than this to go it keeps to the right.</summary>
    private const float LongWay = 7;

    /// <summary>It waits this far before a berth that is taken, so that the one inside has room to leave.</summary>
    private const float QueueGap = 3.5f;

    /// <summary>The seconds that it stands for others before it pushes through, and that it waits for a berth.</summary>
    private const float Patience = 2.5f;

    private const float BerthPatience = 8;
    private const float Crawl = 0.45f;
    private const int Swerves = 3;

    private Forecast _forecast = new();
    private Forecast _trial = new();
    private Manoeuvre _manoeuvre;
    private float _mostAside;
    private float _heldUp;
    private bool _pushesThrough;
    private Rect? _berthWanted;
    private Rect? _berthHeld;
    private float _waitingLine = float.MaxValue;
    private double? _queuesSince;

    internal void Foresee()
    {
        if (_state == State.Standing)
            _position = Transform.Position;
        if (_berthHeld is { } held && held != _berthWanted && !held.Contains(new Vector2(_position.X, _position.Z)))
            _berthHeld = null;
        if (_state == State.Driving && _waitingLine - _progress.Along < Speed / 2)
            AskForBerth();
        Foresee(_manoeuvre, _forecast);
    }

    internal void Plan()
    {
        if (_state != State.Driving)
            return;

        var usual = new Manoeuvre(_end - _progress.Along > LongWay && _mostAside > 2 * Radius ? _mostAside / Swerves : 0, 1);
        var clash = Clash(_forecast);
        _pushesThrough = _heldUp > Patience || (_pushesThrough && (clash > 0 || _pace == 0));

        // While it turns on the spot, a change of mind could keep it there for ever.
        if (_pushesThrough && _pace == 0 && _manoeuvre.Haste > 0)
            return;

        var (before, best) = (_manoeuvre, clash + Reluctance(_manoeuvre, usual, _manoeuvre));
        Try(usual);
        Try(before with { Haste = 0 });
        for (var swerve = Swerves; swerve >= -Swerves; swerve--)
        {
            Try(new Manoeuvre(_mostAside * swerve / Swerves, 1));
            Try(new Manoeuvre(_mostAside * swerve / Swerves, Crawl));
        }

        void Try(Manoeuvre manoeuvre)
        {
            var cost = Reluctance(manoeuvre, usual, before);
            if (cost >= best || manoeuvre == before)
                return;
            Foresee(manoeuvre, _trial);
            if ((cost += Clash(_trial)) < best)
                (best, _manoeuvre, _forecast, _trial) = (cost, manoeuvre, _trial, _forecast);
        }
    }

    private void BeginTrip(Vector3 destination, float mostAside)
    {
        (_manoeuvre, _mostAside, _heldUp, _pushesThrough, _queuesSince) = (new Manoeuvre(0, 1), mostAside, 0, false, null);
        _berthWanted = Engine.Traffic.Area?.BerthAt(destination);
        _waitingLine = _berthWanted is { } berth && berth != _berthHeld ? MathF.Max(0, _lane.DistanceTo(berth) - QueueGap) : float.MaxValue;
        Engine.Traffic.PlanSoon();
    }

    private void AskForBerth()
    {
        _queuesSince ??= Engine.Time.GameTime;
        foreach (var other in Engine.Traffic.Agents)
        {
            if (other._berthHeld == _berthWanted && Engine.Time.GameTime - _queuesSince < BerthPatience)
                return;
        }

        (_berthHeld, _waitingLine) = (_berthWanted, float.MaxValue);
    }

    /// <summary>Standing gets dearer the longer it lasts, so that it tries ever tighter gaps.</summary>
    private float Reluctance(Manoeuvre manoeuvre, Manoeuvre usual, Manoeuvre before) =>
        (manoeuvre.Haste > 0 ? 0.06f * (1 - manoeuvre.Haste) : _pushesThrough ? float.MaxValue : 0.1f + 0.2f * _heldUp * _heldUp)
        + (0.03f * MathF.Abs(manoeuvre.Aside - usual.Aside) + 0.015f * MathF.Abs(manoeuvre.Aside - before.Aside)) / _mostAside;

    private float Clash(Forecast forecast)
    {
        var clash = 0f;
        foreach (var other in Engine.Traffic.Agents)
            clash += other == this ? 0 : forecast.Clash(other._forecast);
        return clash;
    }

    private void Foresee(Manoeuvre manoeuvre, Forecast forecast)
    {
        var (progress, position, forward, pace) = (_progress, _position, Transform.Forward, _pace);
        var (end, turning) = (_state == State.Standing ? 0 : MathF.Min(_end, _waitingLine), 0f);
        for (var step = 0; step < Forecast.Steps; step++)
        {
            if (progress.Along < end && pace + manoeuvre.Haste > 0)
            {
                var course = CourseFrom(progress, position, manoeuvre);
                if (step == 0)
                    turning = MathF.Max(0, MathF.Abs(MathF.IEEERemainder(YawOf(course) - _heading, 360)) - 50) / TurnSpeed;
                var seconds = Math.Clamp((step + 1) * Forecast.StepSeconds - turning, 0, Forecast.StepSeconds);
                var next = PaceAfter(seconds, pace, Speed * manoeuvre.Haste);
                position = Advance(ref progress, course, (pace + next) / 2 * seconds, end, manoeuvre);
                (pace, forward) = (next, manoeuvre.Haste == 0 || seconds == 0 ? forward : course / MathF.Max(course.Length(), 1e-4f));
            }

            forecast.Set(step, position, forward, Size);
        }
    }

    /// <param name="Aside">How far to the right of its route it makes for.</param>
    /// <param name="Haste">The share of its speed.</param>
    private readonly record struct Manoeuvre(float Aside, float Haste)
    {
        /// <summary>Metres aside for each metre on.</summary>
        public float Slope => Haste < 1 ? 1.3f : 0.45f;
    }
}
