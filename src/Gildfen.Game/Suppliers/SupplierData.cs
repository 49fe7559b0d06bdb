/*
 * Stores one supplier's order size and holds it within bounds, from 0 up to a limit.
 */
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Suppliers;

public sealed class SupplierData : Data
{
    /// <summary>The order size.</summary>
    public int TargetResources { get; set; }

    /// <summary>
    /// The record does not know its supplier's maximum, so this general form limits only from
    /// below; SupplierContext passes the real maximum to the overload.
    /// </summary>
    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, int.MaxValue);

    public void HoldInBounds(StoredBounds bounds, int mostResources) =>
        TargetResources = bounds.Hold(TargetResources, 0, mostResources, nameof(TargetResources));
}

public sealed class SupplierDBAdapter(string key, IDataStorageService storage) : DBAdapterWithKey<SupplierData>(key, storage)
{
    public const string Prefix = "supplier/";
}
