/*
 * Turns the lifts of separate wheel springs into one pose for the whole car body. Awake records
 * the resting pose and the wheels' mean position, and Step then advances the springs and fits a
 * plane to their lifts. Each pose is built from the resting one, so errors don't add up.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Physics;

/// <summary>The body of a parked car, lifted and tilted by the <see cref="WheelSpring"/>s on its child objects.</summary>
public sealed class SprungBody : Body
{
    private WheelSpring[] _wheels = [];
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private Vector3 _middle;

    internal override void Step(float seconds)
    {
        var moved = false;
        // The non-short-circuiting |= lets every spring advance even after one has reported
        // movement.
        foreach (var wheel in _wheels)
            moved |= wheel.Step(seconds);
        if (!moved)
            return;

        // The plane that fits the corners' heights best.
        Vector3 slope = default, spread = new(1e-6f);
        var lift = 0f;
        foreach (var wheel in _wheels)
        {
            var arm = wheel.Transform.LocalPosition - _middle;
            lift += wheel.Lift / _wheels.Length;
            slope += arm * wheel.Lift;
            spread += arm * arm;
        }

        // Least squares per axis: lifts of 0.1 and -0.1 at x = 1 and -1 give 0.2 / 2 = 0.1, about
        // 5.7 degrees.
        slope /= spread;
        var tilt = Rotations.Euler(-float.RadiansToDegrees(MathF.Atan(slope.Z)), 0, float.RadiansToDegrees(MathF.Atan(slope.X)));
        // Tilting turns about the origin, so this offset makes the wheels' middle rise by exactly
        // the lift.
        var shift = _middle + Vector3.UnitY * lift - Vector3.Transform(_middle, tilt);
        Transform.LocalPosition = _restPosition + Vector3.Transform(shift * Transform.LocalScale, _restRotation);
        Transform.LocalRotation = _restRotation * tilt;
    }

    protected override void Awake()
    {
        (_restPosition, _restRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        _wheels = [.. GameObject.FindAllInTree<WheelSpring>()];
        foreach (var wheel in _wheels)
            _middle += wheel.Transform.LocalPosition / _wheels.Length;
    }
}
