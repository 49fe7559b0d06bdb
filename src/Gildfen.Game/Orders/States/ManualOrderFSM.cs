using Gildfen.Game.Orders.Commands;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Orders.States;

/// <summary>The truck drives in; in one frame it is loaded, the reward is paid and the order ends; the truck drives off.</summary>
public sealed class ManualOrderFSM : OrderFSM
{
    private readonly OrderTruckWaitingState _waitingTruck;
    private readonly TakeRewardManualOrderState _takeReward;

    public ManualOrderFSM(
        IOrderDeliveryService truck,
        IExecutionTransportDeliveryService executionService,
        IOrder order,
        IOrderData data,
        FinalWarehouseService finalWarehouse)
        : base(data)
    {
        _waitingTruck = new OrderTruckWaitingState(truck);
        var execution = new ExecutionTransportOrderState(executionService, order, finalWarehouse);
        _takeReward = new TakeRewardManualOrderState(order);
        var showReward = new ShowTakeRewardState();

        _waitingTruck.Init(execution);
        execution.Init(_takeReward);
        _takeReward.Init(showReward);
        showReward.Init(new DeliveryOrderState(truck));
        showReward.OnExit += Complete;
    }

    public override void Enter(OrderStatus status)
    {
        BaseState first = status switch
        {
            OrderStatus.Accepted => _waitingTruck,
            OrderStatus.Completed => _takeReward,
            _ => throw new InvalidOperationException($"Status is {status}"),
        };
        first.Enter();
    }

    public override void SetTransactionTakeReward(ITakeRewardCommandEvent? takeRewardCommand)
    {
        if (takeRewardCommand is null)
            return;

        // One payment moves the chain on once, however often the command is handed over.
        takeRewardCommand.OnTakeReward -= _takeReward.Next;
        takeRewardCommand.OnTakeReward += _takeReward.Next;
    }
}
