/*
 * Holds a timer slot's duration, start time and sprites, and passes on the ticks of its countdown.
 * The controller hands its tweener to SubscribeOnTweener before running it. Views listen to the
 * model's OnUpdate and so need no tweener.
 */
using Gildfen.Modules.Clock;

namespace Gildfen.Game.SidePanel.Slots;

public interface ISlotModel
{
    SlotSprites SlotSprites { get; }
}

public interface ITimeSlotModel : ISlotModel
{
    event Action<TimeTweenerData>? OnUpdate;

    float Duration { get; }
    Time StartTime { get; }

    void SubscribeOnTweener(TimeTweener tweener);
}

public class TimeSlotModel(float duration, Time startTime, SlotSprites slotSprites) : ITimeSlotModel
{
    public event Action<TimeTweenerData>? OnUpdate;

    public float Duration => duration;
    public Time StartTime => startTime;
    public SlotSprites SlotSprites => slotSprites;

    public void SubscribeOnTweener(TimeTweener tweener) => tweener.OnUpdate += data => OnUpdate?.Invoke(data);
}
