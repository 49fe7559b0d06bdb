using Gildfen.Game.Economy;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Tutorial.Story;

/// <summary>Reports a purchase to the analytics, once.</summary>
public sealed class FtueBuyModelEvents(IEventsService eventsService, IModel model, string eventKey)
{
    public void Watch() => model.IsPurchased.OnUpdate += OnPurchased;

    private void OnPurchased(bool isPurchased)
    {
        if (!isPurchased)
            return;
        eventsService.DesignEvent(new DataEventDesign(eventKey), EventsServiceType.Everything);
        model.IsPurchased.OnUpdate -= OnPurchased;
    }
}
