/*
 * Joins one machine's config, stored record, warehouse, processor, defects and upgrade attributes.
 * The constructor builds the attributes, holds the stored levels in bounds and then takes the
 * purchase flag from the record. BuyProduction writes the record, sets the flag and raises
 * OnUpgradeLevel; upgrades go through the attributes, whose callback raises the same event.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Seams;
using Gildfen.Game.Defects;
using Gildfen.Game.Economy;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production.Cycles;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Production;

/// <summary>One machine. It never touches money: whoever buys or upgrades it has paid already.</summary>
public sealed class ProductionModel : IKeyHolder, IAttributesOwner, IDefectable, IModel
{
    private readonly ProductionDBAdapter _dbAdapter;

    public ProductionModel(
        CachedWarehouse<Warehouse> warehouse,
        IProcessor processor,
        ProductionConfig config,
        ProductionDBAdapter dbAdapter,
        IReadOnlyProductionDBAdapter contextAdapter,
        GlobalParameters globalParameters,
        WorkshopModel workshopModel,
        GameRandom random,
        ILog log)
    {
        _dbAdapter = dbAdapter;
        WarehouseModel = warehouse;
        Processor = processor;
        Config = config;
        WorkshopModel = workshopModel;
        DefectController = new DefectController(globalParameters, random);
        // The callback looks the event up when it runs, so handlers added after construction are
        // called too.
        UpgradesConfigs = new UpgradesConfigs(config, dbAdapter, workshopModel, globalParameters, _ => OnUpgradeLevel?.Invoke());
        AttributesList = [UpgradesConfigs.ProductionAttributes, UpgradesConfigs.SpeedAttributes];
        // Needs the finished attributes, and comes before the record is read for IsPurchased
        // below.
        dbAdapter.HoldInBounds(AttributesList);
        try
        {
            // The logic receives a model still under construction: IsPurchased is set only further
            // down, so it cannot be used in that constructor.
            AvailableToBuyUnitLogic = new AvailableToBuyLogic(this, contextAdapter);
        }
        catch
        {
            log.Error($"Error in WorkshopModel: config {config.AssetName}");
            throw;
        }

        // Starts from the stored flag; BuyProduction changes the record and this value together.
        IsPurchased = new ActionValue<bool>(GetData().IsPurchased);
    }

    /// <summary>Raised after the purchase and after every upgrade.</summary>
    public event Action? OnUpgradeLevel;

    public ProductionConfig Config { get; }
    public WorkshopModel WorkshopModel { get; }
    public CachedWarehouse<Warehouse> WarehouseModel { get; }
    public IProcessor Processor { get; }
    public IProcessingEvents ProcessorEvents => Processor;
    public DefectController DefectController { get; }
    public UpgradesConfigs UpgradesConfigs { get; }
    public IReadOnlyList<IAttributes> AttributesList { get; }
    public AvailableToBuyLogic AvailableToBuyUnitLogic { get; }
    public ActionValue<bool> IsPurchased { get; }
    /// <summary>
    /// Read from the record at each call, so unlike IsPurchased it has no signal of its own.
    /// </summary>
    public bool IsUnlocked => GetData().IsUnlocked;
    public IResourceConfig InputResource => Config.InputResource;
    public IResourceConfig OutputResource => Config.OutputResource;
    public ProductionRecipes Recipes => Config.ProductionRecipes;
    public IReadOnlyList<ProductionConfig> NeedBuyToUnlock => Config.NeedBuyToUnlock;

    public string GetKey() => Config.Key;

    public ProductionData GetData() => _dbAdapter.Get();

    public bool IsAvailableToBuy() => AvailableToBuyUnitLogic.IsAvailable;

    public void StartProcessing(Recipe recipe) => Processor.StartProcessing(recipe);

    public void BuyProduction()
    {
        // Writes a whole new record with empty slots, so any stored levels are gone afterwards.
        // Callers must make sure that the machine is not bought yet, as MachineItemLayout does.
        _dbAdapter.Set(new ProductionData { IsPurchased = true });
        // Follows the write, so a handler that reads the record finds the purchase there.
        IsPurchased.Value = true;
        // Comes last because handlers such as the warehouse activator read IsPurchased and must
        // find it true.
        OnUpgradeLevel?.Invoke();
    }

    public void UpgradeProduction() => UpgradesConfigs.ProductionAttributes.Upgrade();

    public void UpgradeSpeed() => UpgradesConfigs.SpeedAttributes.Upgrade();

    /// <summary>
    /// The chance comes from the workshop, while the defect belongs to this machine alone.
    /// </summary>
    public void CalculateDefect() => DefectController.CalculateDefect(WorkshopModel.GetDefectChance());
}
