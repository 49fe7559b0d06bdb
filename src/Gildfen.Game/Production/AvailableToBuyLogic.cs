/*
 * Keeps IsAvailable in step with the records of the machines listed in NeedBuyToUnlock. It is
 * worked out once on construction and again whenever one of those records is updated, until
 * Dispose removes the listeners.
 */
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Production;

/// <summary>Available once every machine that this one needs is bought and upgraded far enough.</summary>
public sealed class AvailableToBuyLogic : UnitLogic
{
    public const int NeededRevenueLevel = 25;

    private readonly ProductionModel _model;
    private readonly IReadOnlyProductionDBAdapter _records;

    public AvailableToBuyLogic(ProductionModel model, IReadOnlyProductionDBAdapter records)
    {
        _model = model;
        _records = records;
        Evaluate();
        foreach (var needed in model.NeedBuyToUnlock)
            records.AddUpdateDataListener(this, needed.Key, _ => Evaluate());
    }

    public override void Dispose()
    {
        base.Dispose();
        _records.RemoveAllListeners(this);
    }

    /// <summary>
    /// With an empty list All is true, and IsUnlocked alone decides.
    /// </summary>
    private void Evaluate() => IsAvailable = _model.NeedBuyToUnlock.All(IsFarEnough) && _model.IsUnlocked;

    /// <summary>
    /// A machine with no record counts as not bought. Level 24 falls short, 25 is enough.
    /// </summary>
    private bool IsFarEnough(ProductionConfig needed) =>
        _records.GetDataByKey(needed.Key) is { IsPurchased: true } record && record.GetUpgradeRevenueLevel() >= NeededRevenueLevel;
}
