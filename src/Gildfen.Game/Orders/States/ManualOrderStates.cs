using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Orders.States;

internal sealed class OrderTruckWaitingState(IOrderDeliveryService truck) : BaseState
{
    public override void Enter()
    {
        truck.MoveToStart();
        truck.OnCompleteMovedToStart += Next;
    }

    public override void Exit() => truck.OnCompleteMovedToStart -= Next;
}

internal sealed class ExecutionTransportOrderState(
    IExecutionTransportDeliveryService execution, IOrder order, FinalWarehouseService finalWarehouse) : BaseState
{
    public override void Enter()
    {
        execution.StartDelivery(order);

        // The stock was there when the order was accepted, and only orders take from this warehouse.
        var goods = order.OrderData.TransportationsData;
        finalWarehouse.WarehouseService.SubtractFromWarehouse(goods.Key, goods.TargetValue);
        order.OnCompleteLoading += OnLoaded;
        order.ExecuteUploadCommand();
    }

    public override void Exit() => order.OnCompleteLoading -= OnLoaded;

    private void OnLoaded(IOrder loaded) => Next();
}

/// <summary>The machine moves this state on when the payment is reported.</summary>
internal sealed class TakeRewardManualOrderState(IOrder order) : BaseState
{
    public override void Enter() => order.TakeReward();
}

/// <summary>For an order that has nothing to pay.</summary>
public sealed class TakeRewardAutoOrderState : BaseState
{
    public override void Enter() => Next();
}

internal sealed class ShowTakeRewardState : BaseState
{
    public override void Enter() => Next();
}

internal sealed class DeliveryOrderState(IOrderDeliveryService truck) : BaseState
{
    public override void Enter()
    {
        truck.OnComplete += Next;
        truck.StartDelivery();
    }

    public override void Exit() => truck.OnComplete -= Next;
}
