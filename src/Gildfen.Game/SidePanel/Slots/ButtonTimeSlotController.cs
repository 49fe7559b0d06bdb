/*
 * Adds a click to the timer slot's controller, which runs the model's command if there is one.
 */
using Gildfen.Modules.Clock;

namespace Gildfen.Game.SidePanel.Slots;

public interface IButtonSlotController
{
    void OnClick();
}

public interface IButtonTimeSlotController : ITimeSlotController, IButtonSlotController;

public sealed class ButtonTimeSlotController(IButtonTimeSlotModel model, TimeTweenerFactory tweenerFactory)
    : TimeSlotController(model, tweenerFactory), IButtonTimeSlotController
{
    public override void Run()
    {
        // Without a positive duration no tweener is made, so OnTimerExpired is not raised and the
        // slot stays.
        if (model.Duration > 0)
            base.Run();
    }

    public void OnClick() => model.SlotClickCommand?.Execute();
}
