using Gildfen.Modules.Storage;

namespace Gildfen.Game.Suppliers;

public sealed class SupplierData : Data
{
    /// <summary>The order size.</summary>
    public int TargetResources { get; set; }

    public override bool IsSound() => TargetResources >= 0;
}

public sealed class SupplierDBAdapter(string key, IDataStorageService storage) : DBAdapterWithKey<SupplierData>(key, storage)
{
    public const string Prefix = "supplier/";
}
