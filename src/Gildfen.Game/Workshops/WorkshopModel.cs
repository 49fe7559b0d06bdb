/*
 * Represents one workshop at run time: whether it is bought, its attributes and its machines. The
 * constructor reads the saved record and builds the four attributes on the same adapter, so that
 * levels and purchase share one record. An upgraded attribute calls back into the model, which
 * raises OnChangeAttributes for its listeners. The machines are not held here but read through the
 * context.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Workshops;

/// <summary>A room with its machines, and the four attributes that act on all of them. Whoever buys it has paid already.</summary>
public sealed class WorkshopModel : IKeyHolder, IAttributesOwner, IModel
{
    private readonly WorkshopDbAdapter _dbAdapter;
    private readonly WorkshopContext _context;

    public WorkshopModel(WorkshopConfiguration config, WorkshopDbAdapter dbAdapter, WorkshopContext context)
    {
        _dbAdapter = dbAdapter;
        _context = context;
        WorkshopConfig = config;
        IsPurchased = new ActionValue<bool>(GetData().Purchased);
        DefectAttribute = new DefectAttributeWithTier(dbAdapter, config.DefectUpgrade, OnUpgradeAttribute);
        DecorAttribute = new DecorAttribute(dbAdapter, config.DecorUpgrade, OnUpgradeAttribute);
        // The breakdown and decor attributes are the same instances as in the properties, so a
        // change to one shows in both places.
        AttributesList =
        [
            new QualityAttribute(dbAdapter, config.QualityUpgrade, OnUpgradeAttribute),
            new SpeedMultiplyAttribute(dbAdapter, config.SpeedUpgrade, OnUpgradeAttribute),
            DefectAttribute,
            DecorAttribute,
        ];
        // Needs the finished list, so it comes after all attributes are built.
        dbAdapter.HoldInBounds(AttributesList);
    }

    public event Action? OnChangeAttributes;

    public WorkshopConfiguration WorkshopConfig { get; }
    public ActionValue<bool> IsPurchased { get; }

    /// <summary>Quality, speed, breakdowns and decor. The room's decor objects stand in the same order.</summary>
    public IReadOnlyList<IAttributes> AttributesList { get; }

    public DefectAttributeWithTier DefectAttribute { get; }
    public DecorAttribute DecorAttribute { get; }
    /// <summary>
    /// A new list at each read. The context may create machines after this model, so a list taken
    /// in the constructor could be incomplete.
    /// </summary>
    public List<ProductionModel> ProductionModels => [.. _context.Productions.Select(production => production.ProductionModel)];

    public string GetKey() => WorkshopConfig.Key;

    public ReadOnlyWorkshopData GetData() => _dbAdapter.Get();

    public double GetDefectChance() => DefectAttribute.GetDefectChance();

    public void Buy()
    {
        var record = _dbAdapter.Get();
        record.Buy();
        _dbAdapter.Set(record);
        // Changes last, so that listeners who call GetData already find the purchase in the
        // record.
        IsPurchased.Value = true;
    }

    /// <summary>
    /// The key is ignored: listeners learn that some attribute has changed, but not which one.
    /// </summary>
    private void OnUpgradeAttribute(string key) => OnChangeAttributes?.Invoke();
}
