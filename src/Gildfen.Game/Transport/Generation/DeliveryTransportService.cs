using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Generation;

/// <summary>The transport side of loading a customer's truck.</summary>
public interface IExecutorContext
{
    void SetTriggerCar(DestinationTrigger trigger);

    void StartDelivery(IResourceConfig resourceConfig, int nums);

    /// <summary>Ends the loading and puts what the final warehouse has reserved back into its stock.</summary>
    void Break();
}

/// <summary>It moves no goods: an order loads itself in one go.</summary>
public sealed class DeliveryTransportService(IWarehouseService finalWarehouse) : IExecutorContext
{
    public DestinationTrigger? CarTrigger { get; private set; }
    public bool IsDelivering { get; private set; }

    public void SetTriggerCar(DestinationTrigger trigger) => CarTrigger = trigger;

    public void StartDelivery(IResourceConfig resourceConfig, int nums) => IsDelivering = true;

    /// <summary>Reserves one unit for the car. The order is the caller's to queue.</summary>
    public ITransferOrder AddOrder(IResourceConfig resource)
    {
        finalWarehouse.MoveToReserve(resource, 1);
        return new TransferOrder(new WarehouseDestinationOutput(finalWarehouse), new Destination(CarTrigger), resource, priority: 1)
        {
            CommandLoadingResourceCommand = new CommandAction(null),
            CommandUnloadingResourceCommand = new CommandAction(null),
        };
    }

    public void Break()
    {
        IsDelivering = false;
        finalWarehouse.WarehouseGroup.MoveAllFromReservedToMain();
    }
}
