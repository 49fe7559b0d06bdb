/*
 * Settles loading, order and unloading in one call, with no trip in between. It therefore stays
 * free, and each tick can take another batch of up to Capacity units.
 */
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Transfers;

namespace Gildfen.Game.Transport.Agents;

/// <summary>An unseen carrier that moves one batch a frame.</summary>
public sealed class TransportTeleportAgentService(TransportSystemContext context) : TransportBaseService(context)
{
    public override void Initialize()
    {
        base.Initialize();
        SetEnableTakeOrder(true);
    }

    protected override void StartOrder(ITransferOrder order)
    {
        order.CompleteLoadingResourceOrder();
        order.CompleteOrder();
        order.CompleteUnloadingResourceOrder();
    }
}
