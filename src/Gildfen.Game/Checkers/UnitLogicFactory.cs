/*
 * Supplies the wallet, the resource configs and the storage that checkers need, so that callers
 * pass only what varies, such as a key, a config or a level. Each method returns a new object, and
 * none is cached or tracked here. Many of them subscribe to their source in the constructor, so
 * one that is not disposed stays attached to it.
 */
using Gildfen.Game.Ads;
using Gildfen.Game.Defects;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Checkers;

/// <summary>Builds the conditions that follow the game's state. Whoever asks for one owns it, and disposes it.</summary>
public sealed class UnitLogicFactory(
    PlayerResourcesContext resourcesContext, ResourceConfigsDictProvider resourceConfigs, IDataStorageService storage)
{
    /// <summary>
    /// Watches the wallet's slot for the resource under this key. Holding exactly the given value
    /// is enough, as the comparison is &gt;=.
    /// </summary>
    public CheckingForResource CreateCheckerResource(string resourceKey, double value) =>
        new(resourcesContext.GetObservable(resourceConfigs[resourceKey]), value);

    /// <summary>
    /// This one subscribes to nothing, so the caller must pass it each new level. With maxLevel 5,
    /// level 4 is available and level 5 is not.
    /// </summary>
    public CheckingMaxUpgradeLevel CreateChekerMaxLevel(int currentLevel, int maxLevel) => new(currentLevel, maxLevel);

    public WarehouseChecker CreateCheckerWarehouseResource(CachedWarehouse<Warehouse> warehouse, string resourceKey, float value) =>
        new(warehouse.GetSlotObservable(resourceConfigs[resourceKey]), value);

    public WarehouseIsAvailable CreateWarehouseServiceChecker(IWarehouseService warehouseService) => new(warehouseService);

    public AttributeLevelChecker CreateCheckerLevelAttribute(IAttributes attributes, int needLevel) => new(attributes, needLevel);

    public WorkshopPurchasedChecker CreateWorkshopOpen(WorkshopConfiguration config) => new(storage, config);

    public ProductionPurchasedChecker CreateProductionOpen(ProductionConfig config) => new(storage, config);

    public SuppliersRoomPurchasedChecker CreateSuppliersRoomOpen(SuppliersConfigSo config) => new(storage, config);

    /// <summary>
    /// Follows the revenue upgrade level in the stored record, and reaching needLevel exactly is
    /// enough.
    /// </summary>
    public LevelChecker CreateCheckerLevel(ProductionConfig config, int needLevel) => new(storage, config, needLevel);

    public PlantationChecker CreatePlantationChecker(PlantationConfig config) => new(storage, config);

    public CheckingAdsCooldown CreateCheckerAdsCooldown(UpgradeAdsCooldown upgradeAdsCooldown) => new(upgradeAdsCooldown);

    public AvailableOrderGenerateLogic CreateAvailableOrderGenerateLogic() => new();

    /// <summary>
    /// Only the container's ManualOrderSlot is followed.
    /// </summary>
    public OrderStatusChecker CreateOrderStatusChecker(MainOrderContainer orders, OrderStatus status) =>
        new(orders.ManualOrderSlot, status);

    public DefectChecker CreateDefectChecker(IDefectable defectable) => new(defectable);
}
