/*
 * The purchase lives twice: in the stored record and in an observable value, which is read from
 * the record once, at construction. Buy has to change both.
 */
using Gildfen.Game.Economy;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Suppliers;

/// <summary>The suppliers' building. No supplier delivers until it is bought.</summary>
public sealed class GeneralSupplierModel(SuppliersConfigSo config, GenelarSupplierDBAdapter dbAdapter) : IModel, IKeyHolder
{
    public SuppliersConfigSo Config => config;
    public ActionValue<bool> IsPurchased { get; } = new(dbAdapter.Get().IsPurchased);

    public string GetKey() => config.GetKey();

    /// <summary>The caller pays.</summary>
    public void Buy()
    {
        var record = dbAdapter.Get();
        record.IsPurchased = true;
        dbAdapter.Set(record);
        // Set after the record is stored, so whoever reacts to the change finds the purchase
        // already recorded.
        IsPurchased.Value = true;
    }
}
