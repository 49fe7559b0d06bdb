using System.Collections;

namespace Gildfen.Engine.Timing;

/// <summary>
/// A running iterator. It yields null to wait a frame, a <see cref="Pause"/>, another iterator to run that to its end,
/// or another routine to wait for it.
/// </summary>
public sealed class Routine
{
    // Frame times are floats: without this, six frames of a thirtieth could fall just short of a fifth of a second.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> _steps = new();
    private readonly FrameTime _time;
    private object? _awaited;
    private double _resumeAt;
    private long _yieldedInFrame;

    internal Routine(IEnumerator steps, FrameTime time)
    {
        _steps.Push(steps);
        _time = time;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsDue => _yieldedInFrame != _time.FrameCount && _awaited switch
    {
        Pause { Condition: { } condition } => condition(),
        Pause pause => Now(pause) >= _resumeAt - Tolerance,
        Routine other => !other.IsRunning,
        _ => true,
    };

    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        while (IsRunning)
        {
            var current = _steps.Peek();
            if (!current.MoveNext())
            {
                _steps.Pop();
                if (_steps.Count == 0)
                    Stop();
            }
            else if (current.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                Await(current.Current);
                return;
            }
        }
    }

    private void Await(object? awaited)
    {
        _awaited = awaited;
        _yieldedInFrame = _time.FrameCount;
        if (awaited is Pause pause)
            _resumeAt = Now(pause) + pause.Duration;
        else if (awaited is not (null or Routine))
            throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}.");
    }

    private double Now(Pause pause) => pause.IsRealTime ? _time.RealTime : _time.GameTime;
}
