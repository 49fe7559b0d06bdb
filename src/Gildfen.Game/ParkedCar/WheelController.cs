/*
 * Copies the spring's wheel position and rotation to this model in the late update, and writes the
 * transform only when the placement differs from the last one copied.
 */
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.ParkedCar;

/// <summary>Keeps a wheel's model where the spring above it has the wheel.</summary>
public sealed class WheelController : Component, ILateUpdatable
{
    private WheelSpring _wheel = null!;
    private (Vector3 Position, Quaternion Rotation) _shown;

    public void LateUpdate()
    {
        var placement = (_wheel.WheelPosition, _wheel.WheelRotation);
        if (placement != _shown)
            (Transform.Position, Transform.Rotation) = _shown = placement;
    }

    /// <summary>
    /// A model placed outside a spring fails here, with its name in the message, and not later in
    /// LateUpdate.
    /// </summary>
    protected override void Awake() => _wheel = GameObject.FindInParents<WheelSpring>()
        ?? throw new InvalidOperationException($"'{GameObject.Name}' is not under a {nameof(WheelSpring)}.");
}
