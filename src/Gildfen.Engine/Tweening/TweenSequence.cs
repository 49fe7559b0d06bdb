namespace Gildfen.Engine.Tweening;

/// <summary>Tweens on one time line. A step reads its starting value when its turn comes, and runs on the sequence's clock.</summary>
public sealed class TweenSequence : Tween
{
    private readonly Tweens _owner;
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _length;
    private double _lastStart;

    internal TweenSequence(Tweens owner)
        : base(owner) => _owner = owner;

    private protected override double LoopDuration => _length;

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Then(Tween step) => At(_lastStart = _length, step);

    /// <summary>Plays together with the step of the last <see cref="Then"/>.</summary>
    public TweenSequence And(Tween step) => At(_lastStart, step);

    public TweenSequence At(double seconds, Tween step)
    {
        _owner.Remove(step);
        _steps.Insert(_steps.FindLastIndex(each => each.Start <= seconds) + 1, (seconds, step));
        _length = Math.Max(_length, seconds + step.TotalDuration);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Then(_owner.After(0, action));

    private protected override void Apply(double time, long loop)
    {
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time && IsActive; i++)
        {
            var (start, step) = _steps[i];

            // Compared as the length was summed, so that rounding cannot leave the last step a hair short of its end.
            step.PlayTo(time >= start + step.TotalDuration ? step.TotalDuration : time - start);
        }
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, step) in _steps)
            step.Rewind();
    }
}
