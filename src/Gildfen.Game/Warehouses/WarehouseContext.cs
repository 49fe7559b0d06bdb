/*
 * Creates the four stores of a warehouse and its upgrades, then joins them in one
 * WarehouseService. WarehouseModelsInstaller makes one context for each config and collects them
 * in the dictionary below.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

/// <summary>Builds one game warehouse in a sub-container of its own.</summary>
public sealed class WarehouseContext
{
    public WarehouseContext(Container container, WarehouseConfigSO config)
    {
        var subcontainer = container.CreateChild();
        var creator = subcontainer.Create<CreatorInDiContainer>();
        var key = config.GetKey();
        var slots = config.Config.SlotConfigs;

        var stock = new Warehouse(creator, config.Config);
        // Reserve, booking and on-board goods use the same slots as the stock, so a resource has
        // its place in all four. Each takes the warehouse's key with its own postfix, which keeps
        // their keys apart.
        var reserve = new ReserveWarehouse(creator, new WarehouseConfig(key + ReserveWarehouse.Postfix, slots));
        var booking = new BookingWarehouse(creator, new WarehouseConfig(key + BookingWarehouse.Postfix, slots));
        var onBoard = new OnBoardWarehouse(creator, new WarehouseConfig(key + OnBoardWarehouse.Postfix, slots));
        var upgrades = subcontainer.Create<WarehouseUpgradeDbAdapter>(key + WarehouseUpgradeDbAdapter.Postfix);
        // The group takes the booking before the reserve, unlike the order in which they are made.
        WarehouseService = subcontainer.Create<WarehouseService>(config, new WarehousesGroup(stock, booking, reserve, onBoard), upgrades);
    }

    public WarehouseService WarehouseService { get; }
}

public sealed class WarehouseDictionary : DictionaryContainer<WarehouseContext>;
