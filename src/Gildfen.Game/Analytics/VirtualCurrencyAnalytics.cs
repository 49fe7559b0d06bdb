/*
 * Copies each earning and spending that is announced into a DataEventCurrency and hands it to the
 * events service.
 */
using Gildfen.Game.Economy;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Analytics;

/// <summary>Reports every booking of the wallet.</summary>
public sealed class VirtualCurrencyAnalytics(
    IEventsService eventService, IEarnResourceObservable earnings, ISpendResourceObservable spendings)
{
    /// <summary>
    /// Meant to be called once: a second call would add the handlers again and report each booking
    /// twice.
    /// </summary>
    public void Run()
    {
        earnings.ResourceReceived += data => eventService.EarnVirtualCurrency(Copy(data), EventsServiceType.Everything);
        spendings.ResourceSpent += data => eventService.SpendVirtualCurrency(Copy(data), EventsServiceType.Everything);
    }

    private static DataEventCurrency Copy(IDataEventCurrency data) => new(data.ResourceId, data.CountResources, data.Type, data.PlaceId);
}
