/*
 * Adds to the common order what a customer's offer needs: selecting a candidate, turning
 * candidates down one by one, and raising the reward. Its ManualOrderFSM gets the truck, the
 * transport service and the final warehouse, and the base class wires that machine to the order's
 * events.
 */
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.States;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders;

/// <summary>A customer's order: the player picks one of its candidates and accepts it.</summary>
public sealed class ManualOrder : Order<ManualOrderData>
{
    private readonly IOrderDeliveryService _delivery;
    private readonly IExecutionTransportDeliveryService _execution;
    private readonly FinalWarehouseService _finalWarehouse;

    public ManualOrder(
        ICreator creator,
        ManualOrderData data,
        IOrderDeliveryService delivery,
        IExecutionTransportDeliveryService execution,
        FinalWarehouseService finalWarehouse)
        : base(creator, data)
    {
        _delivery = delivery;
        _execution = execution;
        _finalWarehouse = finalWarehouse;
        // Has to stay last: it calls OnCreateFSM, which hands the three fields above to the
        // machine and would pass null if they weren't set.
        Initialize();
    }

    public int SelectedOrder => Data.SelectedOrder;

    public void Select(int index) => Data.SelectOrder(index);

    /// <summary>Turns one candidate down. With the last one the whole order goes.</summary>
    public void Reject(int index)
    {
        // Marked before the check, so that this candidate counts. Of three candidates, the first
        // two rejections leave the order in place and the third removes it.
        Data.Orders[index].Reject();
        if (Data.Orders.All(candidate => candidate.IsRejected))
            RemoveOrder();
    }

    public void MultiplyReward(float multiplier) => Reward.MultiplyReward(multiplier);

    protected override IStrategyOrderFSM OnCreateFSM() => new ManualOrderFSM(_delivery, _execution, this, Data, _finalWarehouse);
}
