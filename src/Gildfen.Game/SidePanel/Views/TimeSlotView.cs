/*
 * Shows a countdown beside a turning sun, whose tween starts in Start and is killed in Dispose.
 */
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Game.SidePanel.Slots;

namespace Gildfen.Game.SidePanel.Views;

public interface ITimeSlotView : ISlotView
{
    void Inject(TimeSlotContainer container);
}

public sealed class TimeSlotView : SlotView, ITimeSlotView
{
    private const float SecondsPerHalfTurn = 10;

    /// <summary>
    /// Null if the view is disposed before Start.
    /// </summary>
    private Tween? _turning;

    public required Image Sun { get; init; }

    public void Inject(TimeSlotContainer container) => Follow(container.Model, container.KeyHolder);

    public override void Dispose()
    {
        _turning?.Kill();
        base.Dispose();
    }

    /// <summary>
    /// A loop turns the sun by 180 degrees in 10 seconds, at an even speed through linear easing.
    /// </summary>
    protected override void Start() =>
        _turning = Sun.Transform.RotateLocalBy(new Vector3(0, 0, -180), SecondsPerHalfTurn).WithEase(Ease.Linear).Looping();
}
