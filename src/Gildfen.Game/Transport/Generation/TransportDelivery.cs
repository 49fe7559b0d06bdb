using Gildfen.Game.Production;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Transport.Generation;

/// <summary>A route with the warehouses and the machine that it names.</summary>
public sealed class TransportDelivery(TransportNodeConfig node, WarehouseDictionary warehouses, ProductionDictionary productions)
{
    private readonly ProductionModel _dependency = productions.GetItem(node.DependencyProduction).ProductionModel;

    public TransportNodeConfig Node => node;
    public IWarehouseService FromService { get; } = warehouses.GetItem(node.From).WarehouseService;
    public IWarehouseService ToService { get; } = warehouses.GetItem(node.To).WarehouseService;
    public bool IsUnlocked => _dependency.IsPurchased.Value;

    /// <summary>The loading points themselves: carriers drive to them, and orders are told apart by them.</summary>
    public bool HasTriggers => FromService.Trigger?.Output is not null && ToService.Trigger?.Input is not null;

    /// <summary>What the target holds of the goods, counting those on their way.</summary>
    public double Value => ToService.WarehouseGroup.GetUsedSpace(node.TransportationResource);

    /// <summary>Reserves one unit, books its place and queues the order; nothing without a whole unit and room for it.</summary>
    public void CreateOrder(TransferOrderContainer orders)
    {
        var resource = node.TransportationResource;
        if (FromService.WarehouseGroup.Warehouse.GetValue(resource) < 1 || !ToService.CanAddResources(resource, 1))
            return;

        FromService.MoveToReserve(resource, 1);
        ToService.ReserveSpaceForDelivery(resource, 1);
        var (from, to) = (new WarehouseDestinationOutput(FromService), new WarehouseDestinationInput(ToService));
        orders.AddItem(new TransferOrder(from, to, resource, (int)node.Priority)
        {
            CommandLoadingResourceCommand = new CommandLoadingFromWarehouse(FromService, resource, 1, ToService),
            CommandUnloadingResourceCommand = new CommandUnloadingToWarehouse(ToService, resource, 1),
        });
    }
}
