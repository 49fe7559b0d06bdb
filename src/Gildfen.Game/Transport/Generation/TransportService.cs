/*
 * Turns the routes of a system into deliveries, groups them by priority across the config's
 * groups, and runs one endless coroutine over them. In each pass the scheduler of each priority
 * picks its neediest open route, which then tries to queue one order.
 */
using System.Collections;
using Gildfen.Engine.Timing;
using Gildfen.Game.Production;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Transport.Generation;

/// <summary>Five times a second, makes at most one order for each priority, the highest first.</summary>
public sealed class TransportService(
    TransportSystemConfig config,
    TransferOrderContainer orders,
    WarehouseDictionary warehouses,
    ProductionDictionary productions,
    ICoroutineRunner runner) : ITransportService
{
    private static readonly Pause BetweenPasses = Pause.Seconds(0.2f);

    public void Initialize() => runner.StartCoroutine(CreateOrderRoutine(
    [
        .. config.AllNodes()
            .GroupBy(node => node.Priority, node => new TransportDelivery(node, warehouses, productions))
            .OrderByDescending(routes => routes.Key)
            .Select(routes => new TransportNodeScheduler([.. routes])),
    ]));

    private IEnumerator CreateOrderRoutine(TransportNodeScheduler[] priorities)
    {
        while (true)
        {
            // A priority without an open route gives null and is passed over. Three priorities
            // make at most three orders a pass, some fifteen a second.
            foreach (var priority in priorities)
                priority.Get()?.CreateOrder(orders);
            yield return BetweenPasses;
        }
    }
}
