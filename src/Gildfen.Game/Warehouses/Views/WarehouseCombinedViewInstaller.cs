/*
 * Gives a big warehouse its delivery triggers and binds one model for each slot. The base class
 * finds the warehouse and calls InstallView, which pairs slots with upgrades by position. Each
 * WarehouseShelvingPresenter then picks its model from the list by resource key.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>One slot of a big warehouse, with the upgrade that enlarges it.</summary>
public sealed record WarehouseElementModel(IResourceConfig ResourceConfig, IAttributes Attribute, IWarehouseService WarehouseService);

public sealed class WarehouseDeliveryTriggers : Component, IWarehouseTriggers
{
    public required DestinationTrigger Input { get; init; }
    public required DestinationTrigger Output { get; init; }
}

/// <summary>For a big warehouse, which has a row of shelves for each slot.</summary>
public sealed class WarehouseCombinedViewInstaller : WarehouseViewBaseInstaller
{
    public required WarehouseDeliveryTriggers Triggers { get; init; }

    protected override void InstallView(Container container, IWarehouseService service)
    {
        service.SetTriggers(Triggers);
        if (service is not WarehouseService { AttributesList: var upgrades })
            throw new InvalidOperationException("Warehouse is no type WarehouseService");
        var resources = service.WarehouseGroup.GetAllResourceConfigsInSlots();
        // Zip stops at the shorter list without an error, so five slots with four upgrades would
        // quietly lose the last slot.
        if (resources.Count != upgrades.Count)
            throw new InvalidOperationException("Num slots  != num slot upgrades");

        // Made into a List because WarehouseShelvingPresenter asks for exactly that type.
        container.BindInstance(resources.Zip(upgrades, (slot, upgrade) => new WarehouseElementModel(slot, upgrade, service)).ToList());
    }
}
