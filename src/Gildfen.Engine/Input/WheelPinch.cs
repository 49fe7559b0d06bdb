namespace Gildfen.Engine.Input;

/// <summary>
/// Plays the wheel as two fingers. The first rests where the pointer was, so that nothing takes it for a drag; the second
/// slides to its right, off the screen if need be.
/// </summary>
internal sealed class WheelPinch
{
    // In screen widths. The fingers start far apart so that a long turn inwards does not make them meet.
    private const float StartSpread = 4;
    private const float SpreadPerNotch = 0.05f;

    private const float EasingPerSecond = 16;
    private const float LastStepNotches = 0.02f;

    private Vector2 _anchor;
    private float _spread;
    private float _notchesLeft;

    public bool IsRunning { get; private set; }

    public void Advance(float notches, Vector2 pointer, float elapsedSeconds)
    {
        _notchesLeft += notches;
        if (_notchesLeft == 0)
        {
            IsRunning = false;
        }
        else if (!IsRunning)
        {
            (IsRunning, _anchor, _spread) = (true, pointer, StartSpread);
        }
        else
        {
            var share = MathF.Abs(_notchesLeft) < LastStepNotches ? 1 : 1 - MathF.Exp(-EasingPerSecond * elapsedSeconds);
            var step = _notchesLeft * share;
            _notchesLeft -= step;
            _spread = MathF.Max(0, _spread + step * SpreadPerNotch);
        }
    }

    public void Stop() => (IsRunning, _notchesLeft) = (false, 0);

    public void AddFingers(List<Touch> touches, float screenWidth)
    {
        if (!IsRunning)
            return;
        touches.Add(new Touch(1, _anchor));
        touches.Add(new Touch(2, _anchor + new Vector2(_spread * screenWidth, 0)));
    }
}
