/*
 * Compares the vehicle's position with the last one in LateUpdate and gives the wheels one shared
 * angle.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Models.Vehicles;

/// <summary>Turns wheels by as much as their vehicle has moved along its own length.</summary>
public sealed class RollingWheels(Transform[] wheels, float radius) : Component, ILateUpdatable
{
    private Vector3 _lastPosition;
    private float _angle;

    public void LateUpdate()
    {
        var position = Transform.Position;
        if (position == _lastPosition)
            return;
        // Distance over radius is the angle in radians. Sideways movement adds nothing and
        // reversing turns the wheels back; the remainder keeps the angle small and so precise.
        _angle = (_angle + Vector3.Dot(position - _lastPosition, Transform.Forward) / radius) % MathF.Tau;
        _lastPosition = position;

        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _angle);
        foreach (var wheel in wheels)
            wheel.LocalRotation = rotation;
    }

    /// <summary>
    /// Movement while switched off must not spin the wheels.
    /// </summary>
    protected override void OnEnable() => _lastPosition = Transform.Position;
}
