using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Analytics;

/// <summary>Something the player can tap that reports the tap.</summary>
public interface IAnalyticsSender
{
    event Action<string, EventParameter[]>? UiLayoutEvent;

    void SetEventKey(string eventKey);

    void SendEvent();

    void SendEvent(string entryPoint);
}

/// <summary>Turns the taps of its senders into design events.</summary>
public sealed class UiAnalytics(CustomEventAnalytics customEventAnalytics)
{
    public void AddUiEventSender(IAnalyticsSender sender) => sender.UiLayoutEvent += OnSendUiEvent;

    public void RemoveUiEventSender(IAnalyticsSender sender) => sender.UiLayoutEvent -= OnSendUiEvent;

    public void OnSendUiEvent(string eventName, EventParameter[] args) => customEventAnalytics.DesignEventWithParams(eventName, args);
}
