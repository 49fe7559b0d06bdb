/*
 * Starts one endless coroutine for each route group of the config, so the groups run side by side.
 * In each round a routine looks for the first unlocked route afresh and lets it try to queue one
 * order, so a purchase takes effect at the next round.
 */
using System.Collections;
using Gildfen.Engine.Timing;
using Gildfen.Game.Production;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Transport.Generation;

/// <summary>Once a second, makes at most one order for each route group, by its first unlocked route.</summary>
public sealed class FinalwarehouseTransportService(
    TransportSystemConfig config,
    TransferOrderContainer orders,
    WarehouseDictionary warehouses,
    ProductionDictionary productions,
    ICoroutineRunner runner) : ITransportService
{
    private static readonly Pause BetweenOrders = Pause.Seconds(1);

    public void Initialize()
    {
        foreach (var group in config.TransporSystemNodes)
        {
            var routes = group.TransportNodes.Select(node => new TransportDelivery(node, warehouses, productions));
            runner.StartCoroutine(CreateOrderRoutine([.. routes]));
        }
    }

    private IEnumerator CreateOrderRoutine(TransportDelivery[] routes)
    {
        while (true)
        {
            // With no unlocked route, Find gives null and the pattern fails. If the first unlocked
            // route lacks a trigger, later ones are not tried.
            if (Array.Find(routes, static route => route.IsUnlocked) is { HasTriggers: true } first)
                first.CreateOrder(orders);
            yield return BetweenOrders;
        }
    }
}
