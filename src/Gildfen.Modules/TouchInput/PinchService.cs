/*
 * Turns two touches into pinch events. Each Update compares the touch count with the frame before:
 * reaching two starts a pinch, and going to fewer or more stops it. In between, each frame reports
 * what changed since the last one. Distances and finger movements are fractions of the screen,
 * while the angle is measured in pixels, so that the screen's proportions do not distort it.
 */
namespace Gildfen.Modules.TouchInput;

public interface IPinchService : IPinch
{
    void Update();
}

/// <summary>A pinch lasts while exactly two fingers are down.</summary>
public sealed class PinchService(TouchInputConfig config, TouchWrapper touches) : IPinchService
{
    /// <summary>
    /// Vectors no longer than this count as having no direction, which avoids dividing by a length
    /// near zero.
    /// </summary>
    private const float NoLength = 1e-5f;

    private bool _pinching;
    private float _pinchStartDistance;
    private float _totalFingerMovement;
    private (Vector3 First, Vector3 Second) _lastFrame;

    public event PinchStartDelegate? OnPinchStart;
    public event PinchUpdateExtendedDelegate? OnPinchUpdateExtended;
    public event Action? OnPinchStop;

    public void Update()
    {
        var wasPinching = _pinching;
        _pinching = touches.TouchCount == 2;
        if (_pinching)
        {
            var (first, second) = (touches[0].Position, touches[1].Position);
            // The first update follows in the same frame as the start. StartPinch has just stored
            // these positions as the last frame, so it reports no turn and no movement.
            if (!wasPinching)
                StartPinch(first, second);
            UpdatePinch(first, second);
        }
        else if (wasPinching)
        {
            OnPinchStop?.Invoke();
        }
    }

    /// <summary>
    /// With y pointing up, going from (1, 0) to (0, 1) gives atan2(1, 0), which is 90 degrees; the
    /// reverse gives -90.
    /// </summary>
    private static float SignedAngle(Vector3 from, Vector3 to) =>
        from == Vector3.Zero || to == Vector3.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector3.Dot(from, to)));

    private static Vector2 Direction(Vector2 vector) => vector.Length() > NoLength ? Vector2.Normalize(vector) : Vector2.Zero;

    private void StartPinch(Vector3 first, Vector3 second)
    {
        _lastFrame = (first, second);
        _totalFingerMovement = 0;
        _pinchStartDistance = touches.Relative(second - first).Length();
        OnPinchStart?.Invoke((first + second) / 2, _pinchStartDistance);
    }

    private void UpdatePinch(Vector3 first, Vector3 second)
    {
        var (span, lastSpan) = (second - first, _lastFrame.Second - _lastFrame.First);
        var (firstMove, secondMove) = (touches.Relative(first - _lastFrame.First), touches.Relative(second - _lastFrame.Second));
        var angle = SignedAngle(lastSpan, span);
        // In pixels: a turn of 6 degrees while the span grows from 100 to 103 is normalized to 2.
        // An unchanged length gives 0 instead of a division by zero.
        var stretch = MathF.Abs(span.Length() - lastSpan.Length());
        _totalFingerMovement += firstMove.Length() + secondMove.Length();
        // Replaced only once the angle and both moves have been measured against the old
        // positions.
        _lastFrame = (first, second);

        OnPinchUpdateExtended?.Invoke(new PinchUpdateData(
            PinchCenter: (first + second) / 2,
            PinchDistance: touches.Relative(span).Length(),
            PinchStartDistance: _pinchStartDistance,
            PinchAngleDelta: angle,
            PinchAngleDeltaNormalized: stretch > 0 ? angle / stretch : 0,
            PinchTiltDelta: IsTilt(firstMove, secondMove, span.AsVector2()) ? (firstMove.Y + secondMove.Y) / 2 : 0,
            PinchTotalFingerMovement: _totalFingerMovement));
    }

    /// <summary>
    /// Both fingers must move the same way vertically, each steeply enough, and lie flat enough
    /// beside each other. With a threshold of 0.7, a move of (0.3, 0.4) has direction y 0.8 and
    /// passes. A still finger has direction 0, which counts as up in the first test but is not
    /// above that threshold.
    /// </summary>
    private bool IsTilt(Vector2 firstMove, Vector2 secondMove, Vector2 span)
    {
        var (firstUp, secondUp) = (Direction(firstMove).Y, Direction(secondMove).Y);
        return firstUp >= 0 == secondUp >= 0
            && MathF.Min(MathF.Abs(firstUp), MathF.Abs(secondUp)) > config.TiltMoveDotTreshold
            && MathF.Abs(Direction(span).X) >= config.TiltHorizontalDotThreshold;
    }
}
