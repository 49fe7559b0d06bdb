using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Transport.Carriers;

namespace Gildfen.Game.Transport.Doors;

/// <summary>A shutter that rolls up for vehicles.</summary>
public sealed class DoorUp : SensorDoor<MovementComponent>
{
    private const float Seconds = 0.3f;

    private Tween? _tween;

    /// <summary>Its origin is at its top edge.</summary>
    public required Transform Leaf { get; init; }

    protected override void Open() => RollTo(0);

    protected override void Close() => RollTo(1);

    private void RollTo(float height)
    {
        _tween?.Kill();
        _tween = Leaf.ScaleTo(Axis.Y, height, Seconds);
    }
}
