using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Physics;

/// <summary>One corner of a <see cref="SprungBody"/>. Its object sits where the wheel's hub is at rest.</summary>
public sealed class WheelSpring : Component
{
    private const float Stiffness = 160;
    private const float Damping = 9;
    private const float LongestStep = 1 / 120f;
    private const float Still = 1e-3f;

    private float _speed;

    /// <summary>How far the spring pushes its corner above the resting height.</summary>
    public float SuspensionDistance { get; set; }

    /// <summary>The hub, which stays on the ground under its corner.</summary>
    public Vector3 WheelPosition => Transform.Position - Vector3.UnitY * (Lift * Transform.WorldScale.Y);

    public Quaternion WheelRotation => Transform.Rotation;

    internal float Lift { get; private set; }

    internal bool Step(float seconds)
    {
        if (MathF.Abs(SuspensionDistance - Lift) < Still && MathF.Abs(_speed) < Still)
            return false;
        for (; seconds > 0; seconds -= LongestStep)
        {
            var step = MathF.Min(seconds, LongestStep);

            // A spring cannot pull the car down faster than it falls.
            _speed += MathF.Max(Stiffness * (SuspensionDistance - Lift) - Damping * _speed, -PhysicsWorld.Gravity) * step;
            Lift += _speed * step;
        }

        return true;
    }
}
