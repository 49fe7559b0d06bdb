/*
 * Turns the time within a loop into an eased share and hands it to a callback, after reading the
 * start value once.
 */
namespace Gildfen.Engine.Tweening;

/// <summary>Reports its eased progress, from 0 to 1, on every step.</summary>
public sealed class ValueTween : Tween
{
    private readonly Action<float> _apply;
    private Action? _readStart;
    private Ease _ease = Ease.OutQuad;
    private bool _turnsBack;

    internal ValueTween(Tweens owner, float duration, Action<float> apply, Action? readStart)
        : base(owner)
    {
        // Zero, negative and NaN durations all become 0, for which Apply takes the share as 1.
        LoopDuration = duration > 0 ? duration : 0;
        _apply = apply;
        _readStart = readStart;
    }

    private protected override double LoopDuration { get; }

    public ValueTween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays every second loop backwards; there and back are two loops.</summary>
    public ValueTween BackAndForth(int loops = Forever)
    {
        _turnsBack = true;
        return this.Looping(loops);
    }

    private protected override void Apply(double time, long loop)
    {
        _readStart?.Invoke();
        // Cleared so that later loops keep the first start value.
        _readStart = null;
        var share = LoopDuration > 0 ? (float)(time / LoopDuration) : 1;
        // Odd loops run back. Mirroring before easing retraces the same curve: a share of 0.25 is
        // eased as 0.75.
        _apply(_ease.At(_turnsBack && loop % 2 == 1 ? 1 - share : share));
    }
}
