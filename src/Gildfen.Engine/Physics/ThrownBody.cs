using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Physics;

/// <summary>Flies under gravity, bounces on level ground and comes to rest flat. At rest it leaves its transform alone.</summary>
public sealed class ThrownBody : Body
{
    private const float RestSpeed = 1;
    private const float LevellingDegreesPerSecond = 240;

    public Vector3 Velocity { get; set; }
    public float Mass { get; init; } = 1;

    /// <summary>The world height of its origin when it lies on the ground.</summary>
    public float RestHeight { get; init; }

    /// <summary>The share of its speed that it keeps at each bounce.</summary>
    public float Bounciness { get; init; } = 0.3f;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal override void Step(float seconds)
    {
        if (Velocity == Vector3.Zero)
            return;
        var fall = Vector3.UnitY * (PhysicsWorld.Gravity * seconds);
        var position = Transform.Position + (Velocity - fall / 2) * seconds;
        Velocity -= fall;

        var flat = Rotations.Yaw(Transform.Rotation.ToEuler().Y);
        if (position.Y <= RestHeight && Velocity.Y < 0)
        {
            position.Y = RestHeight;
            var bounce = Velocity with { Y = -Velocity.Y } * Bounciness;
            Velocity = bounce.Y < MathF.Max(RestSpeed, fall.Y) ? Vector3.Zero : bounce;
        }

        Transform.Position = position;
        Transform.Rotation = Velocity == Vector3.Zero
            ? flat
            : Rotations.RotateTowards(Transform.Rotation, flat, LevellingDegreesPerSecond * seconds);
    }
}
