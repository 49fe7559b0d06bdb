/*
 * Seeds a preferences store with progress records, so that a game can start from it partway
 * through. Methods that change the save end in Edit, which loads one record, changes it and hands
 * it to the saver straight away, so calls chain and there is no closing commit step. Configuration
 * assets, found by type or through Named, supply the record keys, limits and slots. Calls build on
 * what the store already holds, and a later call on the same value wins.
 */
using Gildfen.Content;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;
using Gildfen.Game.Parameters;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Startup;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Playtest.Saves;

/// <summary>
/// Writes the records of a game that has been played for a while, on top of whatever the store holds. Workshops, machines
/// and warehouses are named like their configuration files: "Print", "Print1", "PrintPallet", "RawStore".
/// </summary>
public sealed class PreparedSave(IPreferences preferences, AssetLibrary? assets = null)
{
    public const string RawStore = "RawStore";
    public const string FinalWarehouse = "FinalWarehouse";

    /// <summary>
    /// Pass a library that is already loaded to spare this instance loading the content itself.
    /// </summary>
    private readonly AssetLibrary _assets = assets ?? GameContent.Load();
    private readonly JsonDataSaver _saver = new(preferences, new MemoryLog());

    /// <summary>
    /// Single makes this throw unless the content holds exactly one such asset.
    /// </summary>
    private GameModelsConfig Yard => _assets.FindAll<GameModelsConfig>().Single();

    public double PriceOfWorkshop(string name) => Named<WorkshopConfiguration>(name).Cost;

    public double PriceOfMachine(string name) => Named<ProductionConfig>(name).Cost;

    /// <summary>All beds, workshops and machines, at whatever levels they have, and the suppliers' building.</summary>
    public PreparedSave EverythingBought()
    {
        // Machine also buys the workshop that owns the machine, so workshops need no loop of their
        // own here.
        foreach (var machine in _assets.FindAll<ProductionConfig>())
            Machine(machine.AssetName);
        return Suppliers().Beds(Yard.PlantationConfig.MaxGardenBeds);
    }

    /// <summary>Everything bought, with every track and shelf at its last level and every order size at its largest.</summary>
    public PreparedSave FullyUpgraded()
    {
        foreach (var each in Yard.WorkshopConfigurations)
        {
            // Both calls edit the same record. The second passes no quality or speed, and
            // SetLevels keeps what is not given, so the levels from the first call survive.
            Workshop(each.AssetName, quality: each.QualityUpgrade.MaxLevel, speed: each.SpeedUpgrade.MaxLevel);
            Workshop(each.AssetName, breakdowns: each.DefectUpgrade.MaxLevel, decor: each.DecorUpgrade.MaxLevel);
        }

        // Machine buys the workshop again but passes it no levels, so the tracks raised above stay
        // at their maximum.
        foreach (var machine in _assets.FindAll<ProductionConfig>())
            Machine(machine.AssetName, machine.UpgradeRevenue.MaxLevel, machine.UpgradeSpeed.MaxLevel);
        foreach (var warehouse in _assets.FindAll<WarehouseUpgradableConfigSO>())
        {
            // Slots and upgrades are paired by position, so both lists must be in the same order.
            // Zip stops at the end of the shorter one.
            foreach (var (slot, upgrade) in warehouse.Config.SlotConfigs.Zip(warehouse.UpgradeConfigs))
                Shelf(warehouse.AssetName, slot.ResourceConfig.Key, upgrade.MaxLevel);
        }

        // Suppliers cuts the number to each supplier's own MaxResource, so int.MaxValue simply
        // selects that maximum.
        Suppliers(orderSize: int.MaxValue);
        var beds = Yard.PlantationConfig;
        return Beds(beds.MaxGardenBeds, beds.QuantityUpgrade.MaxLevel, beds.SpeedUpgrade.MaxLevel, beds.DefectUpgrade.MaxLevel);
    }

    public PreparedSave Cash(double amount) =>
        Fill(_assets.FindAll<PlayerResourcesConfig>().Single().ResourcesConfig, ResourceIDs.Real_Cash, amount);

    public PreparedSave Stock(string warehouse, string resourceKey, double amount) =>
        Fill(Named<WarehouseConfigSO>(warehouse).Config, resourceKey, amount);

    /// <summary>Gives a machine this much of all that its first recipe takes.</summary>
    public PreparedSave Feed(string machine, double amount)
    {
        var config = Named<ProductionConfig>(machine);
        // Only the first recipe counts. Its consumable, if it has one, and its input are each set
        // to the full amount rather than sharing it.
        var recipe = config.ProductionRecipes.Recipes[0];
        if (recipe.HasConsumable)
            Fill(config.WarehouseInternal, recipe.Consumable.Config.Key, amount);
        return Fill(config.WarehouseInternal, recipe.From.Key, amount);
    }

    /// <summary>Leaves a machine no room for what it makes.</summary>
    public PreparedSave FullOutput(string machine)
    {
        var config = Named<ProductionConfig>(machine);
        var product = config.ProductionRecipes.Recipes[0].To.Key;
        // The machine counts as full when its product slot holds the configured capacity. Single
        // needs exactly one slot for that product and throws otherwise.
        return Fill(config.WarehouseInternal, product,
            config.WarehouseInternal.SlotConfigs.Single(slot => slot.ResourceConfig.Key == product).Capacity);
    }

    /// <summary>
    /// Shelf levels live in a WarehouseUpgradeData record of their own, apart from the amounts that
    /// Fill writes to WarehouseData.
    /// </summary>
    public PreparedSave Shelf(string warehouse, string resourceKey, int level) => Edit<WarehouseUpgradeData>(
        Named<WarehouseConfigSO>(warehouse).GetKey() + WarehouseUpgradeDbAdapter.Postfix, record => record.SetLevel(resourceKey, level));

    public PreparedSave Workshop(string name, int? quality = null, int? speed = null, int? breakdowns = null, int? decor = null)
    {
        var config = Named<WorkshopConfiguration>(name);
        return Edit<WorkshopData>(config.Key, record =>
        {
            // Any call buys the workshop, even one meant only to set a level.
            record.Buy();
            SetLevels(record, (config.QualityUpgrade.Key, quality), (config.SpeedUpgrade.Key, speed));
            SetLevels(record, (DefectAttribute.Key, breakdowns), (config.DecorUpgrade.Key, decor));
        });
    }

    /// <summary>Buys its workshop too.</summary>
    public PreparedSave Machine(string name, int? revenue = null, int? speed = null)
    {
        var config = Named<ProductionConfig>(name);
        // The owner is the one workshop whose Productions list the machine; Single throws if none
        // or several do. No levels are passed, so an upgraded workshop keeps its tracks.
        Workshop(Yard.WorkshopConfigurations.Single(workshop => workshop.Productions.Contains(config)).AssetName);
        return Edit<ProductionData>(config.Key, record =>
        {
            record.IsPurchased = true;
            SetLevels(record, (QuantityAttribute.Key, revenue), (SpeedAttribute.Key, speed));
        });
    }

    public PreparedSave Beds(int count, int? yield = null, int? speed = null, int? breakdowns = null) =>
        Edit<PlantationData>(Yard.PlantationConfig.Key, record =>
        {
            record.GardenBeds = count;
            SetLevels(record, (QuantityAttribute.Key, yield), (SpeedAttribute.Key, speed), (DefectAttribute.Key, breakdowns));
        });

    /// <summary>Buys their building, and sets every supplier's order size to this or to its largest.</summary>
    public PreparedSave Suppliers(int? orderSize = null)
    {
        var config = _assets.FindAll<SuppliersConfigSo>().Single();
        foreach (var supplier in config.Supplier)
        {
            // With a MaxResource of 50, an order size of 80 is stored as 50 and 20 as 20. With
            // none given, the stored size stays, though it too is cut to the maximum.
            Edit<SupplierData>(SupplierDBAdapter.Prefix + supplier.ResourceConfig.GetKey(),
                record => record.TargetResources = Math.Min(orderSize ?? record.TargetResources, supplier.MaxResource));
        }

        // The building's purchase is a separate record from the suppliers' order sizes.
        return Edit<GeneralSupplierData>(config.Key, record => record.IsPurchased = true);
    }

    /// <summary>What is not given stays as it is. The game opens the first field by itself.</summary>
    public PreparedSave Lawn(int? mowers = null, int? fields = null, int? mowerLevel = null, int? sprinklerLevel = null) =>
        Edit<FieldsData>(_assets.FindAll<FieldsConfig>().Single().Key, record =>
        {
            record.GatherersAmountLevel = mowers ?? record.GatherersAmountLevel;
            record.FieldsAmountLevel = fields ?? record.FieldsAmountLevel;
            record.GathererLevel = mowerLevel ?? record.GathererLevel;
            record.SprinklerLevel = sprinklerLevel ?? record.SprinklerLevel;
        });

    /// <summary>Every field and mower, with both tracks at their last level.</summary>
    public PreparedSave FullLawn()
    {
        var lawn = _assets.FindAll<FieldsConfig>().Single();
        var (mowers, grass) = (lawn.GathererProgression, lawn.GrassProgression);
        // The arguments are positional and all integers, so a swapped pair would still compile:
        // mowers, fields, mower level, sprinkler level.
        return Lawn(mowers.MaxGatherers, grass.MaxFields, mowers.MaxLevel, grass.MaxLevel);
    }

    /// <summary>Stores global parameters, such as <c>new AdsTicketsGlobalParameter(2)</c>.</summary>
    public PreparedSave With(params GlobalParameter[] parameters) => Edit<GlobalParametersData>(GlobalParametersCaretaker.DataKey, record =>
    {
        // All parameters share one record, so they are written in the order given within a single
        // load and save.
        foreach (var parameter in parameters)
            record.Write(parameter);
    });

    /// <summary>Changes any record, starting from a fresh one if there is none.</summary>
    public PreparedSave Edit<T>(string key, Action<T> change)
        where T : Data, new()
    {
        // The key and T must match what the game reads back. If the change throws, this record is
        // not saved, but records from earlier calls in the chain stay written.
        var record = _saver.LoadData<T>(key) ?? new T();
        change(record);
        _saver.SaveData(key, record);
        return this;
    }

    private static void SetLevels(IOwnerAttributeData record, params (string Key, int? Level)[] levels)
    {
        // A null level is replaced by the record's current one. With quality at 1 and speed at 2,
        // passing quality 3 and no speed leaves 3 and 2.
        foreach (var (key, level) in levels)
            record.SetLevel(key, level ?? record.GetLevel(key));
    }

    /// <summary>
    /// Names must match exactly, including case. A missing asset gives the ArgumentException, while
    /// a duplicate name makes SingleOrDefault throw InvalidOperationException.
    /// </summary>
    private T Named<T>(string name)
        where T : ConfigAsset => _assets.FindAll<T>().SingleOrDefault(asset => asset.AssetName == name)
        ?? throw new ArgumentException($"No {typeof(T).Name} '{name}'.");

    private PreparedSave Fill(WarehouseConfig warehouse, string resourceKey, double amount) => Edit<WarehouseData>(warehouse.Key, record =>
    {
        // A fresh record may lack the slot, so it is built from the warehouse's configuration. A
        // resource that the warehouse has no slot for makes Single throw before anything is saved.
        if (record.Find(resourceKey) is null)
            record.Slots.Add(new SlotData(warehouse.SlotConfigs.Single(slot => slot.ResourceConfig.Key == resourceKey)));
        // Looked up again because the slot may have just been added. The amount replaces the old
        // one: filling 10 into a slot of 30 leaves 10, not 40.
        record.Find(resourceKey)!.Value = amount;
    });
}
