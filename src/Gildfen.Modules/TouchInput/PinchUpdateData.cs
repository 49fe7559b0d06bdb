namespace Gildfen.Modules.TouchInput;

/// <summary>One frame of a pinch. The centre is in pixels, lengths are relative, and angles are degrees counter-clockwise.</summary>
/// <param name="PinchAngleDeltaNormalized">The turn for each pixel that the fingers spread or closed.</param>
/// <param name="PinchTiltDelta">How far two fingers held side by side moved up together.</param>
public readonly record struct PinchUpdateData(
    Vector3 PinchCenter,
    float PinchDistance,
    float PinchStartDistance,
    float PinchAngleDelta,
    float PinchAngleDeltaNormalized,
    float PinchTiltDelta,
    float PinchTotalFingerMovement);
