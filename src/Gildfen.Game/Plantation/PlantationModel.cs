/*
 * Answers for the plantation's state and figures. Bed count and upgrades sit in the record behind
 * the adapter, and the getters work out price, growing time, yield and defect chance when asked.
 * PlantationService starts cycles through it and reads the yield at their end, while the presenter
 * follows its events.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Defects;
using Gildfen.Game.Economy;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Cycles;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Plantation;

/// <summary>The garden beds. Whoever buys one has paid already, and keeps to the most there can be.</summary>
public sealed class PlantationModel : IKeyHolder, IAttributesOwner, IDefectable, IModel
{
    private readonly PlantationDBAdapter _dbAdapter;
    /// <summary>
    /// The three attributes share the adapter with the bed count, so upgrades and beds end up in
    /// the same record.
    /// </summary>
    private readonly QuantityAttribute _quantity;
    private readonly SpeedAttribute _speed;
    private readonly DefectAttribute _defect;

    public PlantationModel(
        PlantationConfig config,
        PlantationDBAdapter dbAdapter,
        IProcessor processor,
        CachedWarehouse<Warehouse> warehouse,
        GlobalParameters globalParameters,
        GameRandom random)
    {
        _dbAdapter = dbAdapter;
        Config = config;
        Processor = processor;
        WarehouseModel = warehouse;
        DefectController = new DefectController(globalParameters, random);
        _quantity = new QuantityAttribute(dbAdapter, config.QuantityUpgrade, onUpgrade: null, multiplicatorAttributes: null);
        _speed = new SpeedAttribute(dbAdapter, config.SpeedUpgrade, onUpgrade: null, globalParameters, multiplicatorAttributes: null);
        _defect = new DefectAttribute(dbAdapter, config.DefectUpgrade, onUpgrade: null);
        StoredAttribute[] attributes = [_quantity, _speed, _defect];
        // Adds the limit that only the config knows. It stands before the first reading of the bed
        // count, from which IsPurchased gets its starting value.
        dbAdapter.HoldInBounds(attributes, (record, bounds) => record.HoldGardenBeds(bounds, config.MaxGardenBeds));

        // Derived from the saved count: 0 beds give false, 1 or more give true. In this class only
        // BuyGardenBed sets it afterwards.
        IsPurchased = new ActionValue<bool>(GetGardenBedCount() > 0);
        // The attributes receive a model whose Config, Processor and DefectController are set, but
        // whose AttributesList is still null, so SetModel must not read that list.
        foreach (var attribute in attributes)
            attribute.SetModel(this);
        AttributesList = attributes;
    }

    /// <summary>Carries the new number of beds.</summary>
    public event Action<int>? GardenBedsChanged;

    public PlantationConfig Config { get; }
    public IProcessor Processor { get; }
    public IProcessingEvents ProcessorEvents => Processor;
    public CachedWarehouse<Warehouse> WarehouseModel { get; }
    public DefectController DefectController { get; }
    public ActionValue<bool> IsPurchased { get; }
    public IReadOnlyList<IAttributes> AttributesList { get; }

    public string GetKey() => Config.Key;

    public int GetGardenBedCount() => _dbAdapter.Get().GardenBeds;

    /// <summary>The price as its button shows it, which is what the player pays.</summary>
    public double GetGardenBedCost() => Config.CostComponent.GetValue(GetGardenBedCount()).RoundBigNum();

    /// <summary>The seconds that one crop grows.</summary>
    public double GetProductionTime() => _speed.GetValue();

    /// <summary>What one bed yields in a cycle.</summary>
    public double GetQuantity() => _quantity.GetQuantity();

    public double GetDefectChance() => _defect.GetDefectChance();

    /// <summary>
    /// Takes the chance as it stands now, so a defect upgrade bought during a cycle counts at that
    /// cycle's end.
    /// </summary>
    public void CalculateDefect() => DefectController.CalculateDefect(GetDefectChance());

    public void StartProcessing(Recipe recipe) => Processor.StartProcessing(recipe);

    /// <summary>
    /// From 0 beds the record goes to 1, GardenBedsChanged carries 1 and IsPurchased turns true.
    /// From 3 it goes to 4, and IsPurchased is merely set to true again.
    /// </summary>
    public void BuyGardenBed()
    {
        var record = _dbAdapter.Get();
        record.GardenBeds++;
        _dbAdapter.Set(record);
        // Follows the store, so that a listener asking for the bed count or the next price gets
        // the new one. During the first purchase IsPurchased is still false here.
        GardenBedsChanged?.Invoke(record.GardenBeds);
        IsPurchased.Value = true;
    }
}
