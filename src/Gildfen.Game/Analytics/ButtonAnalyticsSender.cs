/*
 * Passes a button's click on as a UiLayoutEvent, which UiAnalytics turns into a design event.
 * Construct hooks the sender to both the button and UiAnalytics, and Unhook undoes both.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Analytics;

/// <summary>Reports the clicks of the button on its object.</summary>
public sealed class ButtonAnalyticsSender : Layout, IAnalyticsSender
{
    private ButtonLayout? _button;
    private UiAnalytics? _uiAnalytics;

    public event Action<string, EventParameter[]>? UiLayoutEvent;

    /// <summary>
    /// Read at each click, so a key set after Construct still counts. Until one is set, clicks go
    /// out as "unknown".
    /// </summary>
    public string EventKey { get; set; } = "unknown";
    public string EntryPoint { get; init; } = "main_ui_icon";

    [Inject]
    public void Construct(AnalyticsContext context)
    {
        (_button, _uiAnalytics) = (GameObject.Get<ButtonLayout>(), context.UiAnalytics);
        _button.AddOnClickListener(SendEvent);
        _uiAnalytics.AddUiEventSender(this);
    }

    public void SetEventKey(string eventKey) => EventKey = eventKey;

    public void SendEvent() => SendEvent(EntryPoint);

    public void SendEvent(string entryPoint) => UiLayoutEvent?.Invoke(EventKey, [new EventParameter("entry_point", entryPoint)]);

    public override void Destroy()
    {
        base.Destroy();
        Unhook();
    }

    // A sender usually goes with its page, and is not told so itself.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unhook();
    }

    /// <summary>
    /// Reached from both Destroy and OnDestroy, so it must bear being run twice. The fields are
    /// null if Construct has not run.
    /// </summary>
    private void Unhook()
    {
        _uiAnalytics?.RemoveUiEventSender(this);
        _button?.RemoveOnClickListener(SendEvent);
    }
}
