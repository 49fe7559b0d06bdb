/*
 * Sends one analytics event when a model's IsPurchased value updates to true, then stops
 * listening. Constructing the object is enough to start it.
 */
using Gildfen.Game.Economy;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Tutorial.Story;

/// <summary>Reports a purchase to the analytics, once.</summary>
public sealed class FtueBuyModelEvents
{
    private readonly IEventsService _eventsService;
    private readonly IModel _model;
    private readonly string _eventKey;

    public FtueBuyModelEvents(IEventsService eventsService, IModel model, string eventKey)
    {
        (_eventsService, _model, _eventKey) = (eventsService, model, eventKey);
        // The handler also keeps this object reachable from the model, so the creator need not
        // hold a reference.
        model.IsPurchased.OnUpdate += OnPurchased;
    }

    private void OnPurchased(bool isPurchased)
    {
        if (!isPurchased)
            return;
        _eventsService.DesignEvent(new DataEventDesign(_eventKey), EventsServiceType.Everything);
        _model.IsPurchased.OnUpdate -= OnPurchased;
    }
}
