/*
 * Opens the gate when the order truck enters the trigger and closes it when the truck leaves. The
 * trigger methods only set IsOpen; Open and Close slide both leaves through Slide.
 */
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Transport.Doors;

namespace Gildfen.Game.Orders.Delivery;

/// <summary>A sliding gate that stands open while the order truck is inside the trigger on its object.</summary>
public sealed class OrderDoorView : BaseDoor, ITriggerListener
{
    private const float Travel = 1.56f;

    private Tween? _left;
    private Tween? _right;

    public required Transform DoorLeft { get; init; }
    public required Transform DoorRight { get; init; }
    public float DurationOpen { get; init; } = 0.3f;
    public float DurationClose { get; init; } = 0.3f;

    /// <summary>
    /// Another collider leaves the gate as it was, whether open or closed; the same holds on exit.
    /// </summary>
    public void OnTriggerEnter(BoxCollider other) => IsOpen |= IsTruck(other);

    public void OnTriggerExit(BoxCollider other) => IsOpen &= !IsTruck(other);

    protected override void Awake() => IsOpen = false;

    protected override void Open() => Slide(Travel, DurationOpen);

    protected override void Close() => Slide(0, DurationClose);

    /// <summary>
    /// Looks up through the parents, because the collider may sit on a part of the truck.
    /// </summary>
    private static bool IsTruck(BoxCollider collider) => collider.GameObject.FindInParents<OrderTruckDeliveryView>() is not null;

    private void Slide(float x, float seconds)
    {
        // Stops a slide still under way, so that an opening and a closing never pull the same
        // leaf.
        _left?.Kill();
        _right?.Kill();
        _left = DoorLeft.MoveLocalTo(Axis.X, x, seconds);
        // The leaves mirror each other: 1.56 and -1.56 when open, both 0 when closed.
        _right = DoorRight.MoveLocalTo(Axis.X, -x, seconds);
    }
}
