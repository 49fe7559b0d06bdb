/*
 * Adds a button and a progress bar to the slot view. Inject sets up the bar, follows the model and
 * sends clicks to the slot's controller. Ticks then set the bar to the time left.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Analytics;
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.SidePanel.Views;

public interface IButtonTimeSlotView : ISlotView
{
    void Inject(ButtonTimeSlotContainer container);
}

public sealed class ButtonTimeSlotView : SlotView, IButtonTimeSlotView
{
    public required GameObject ProgressContainer { get; init; }
    public required ButtonLayout Button { get; init; }
    public required Slider Progress { get; init; }

    public void Inject(ButtonTimeSlotContainer container)
    {
        var model = container.ButtonTimeSlotModel;
        // Must precede Follow, whose first update already writes the bar's value: a duration of 60
        // gives a maximum and a value of 60.
        Progress.MaxValue = Math.Max(0, model.Duration);
        ProgressContainer.SetActive(model.Duration > 0);
        Follow(model, container.KeyHolder);
        Button.AddOnClickListener(container.Controller.OnClick);
        GameObject.Find<IAnalyticsSender>()?.SetEventKey($"ui_{model.AnalytisKey}");
    }

    protected override void OnUpdate(TimeTweenerData data)
    {
        base.OnUpdate(data);
        Progress.Value = (float)data.LeftTime;
    }
}
