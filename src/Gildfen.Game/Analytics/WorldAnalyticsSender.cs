/*
 * Raises UiLayoutEvent when other code calls SendEvent, and UiAnalytics, joined in Construct,
 * reports it. It listens to no button itself.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Analytics;

/// <summary>Marks a world object whose taps are reported.</summary>
public sealed class WorldAnalyticsSender : Component, IAnalyticsSender
{
    private UiAnalytics? _uiAnalytics;

    public event Action<string, EventParameter[]>? UiLayoutEvent;

    /// <summary>
    /// Read at the moment of sending, so SetEventKey also works after Construct.
    /// </summary>
    public string EventKey { get; set; } = "unknown";
    public string EntryPoint { get; init; } = "world_ui_tap";

    [Inject]
    public void Construct(AnalyticsContext context)
    {
        _uiAnalytics = context.UiAnalytics;
        _uiAnalytics.AddUiEventSender(this);
    }

    public void SetEventKey(string eventKey) => EventKey = eventKey;

    public void SendEvent() => SendEvent(EntryPoint);

    public void SendEvent(string entryPoint) => UiLayoutEvent?.Invoke(EventKey, [new EventParameter("entry_point", entryPoint)]);

    /// <summary>
    /// UiAnalytics is null here if the object goes before Construct has run.
    /// </summary>
    protected override void OnDestroy() => _uiAnalytics?.RemoveUiEventSender(this);
}
