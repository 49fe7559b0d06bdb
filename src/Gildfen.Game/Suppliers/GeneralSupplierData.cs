/*
 * Keeps whether the suppliers' building is bought, in a record stored under the given key.
 */
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Suppliers;

public sealed class GeneralSupplierData : Data
{
    public bool IsPurchased { get; set; }
}

public sealed class GenelarSupplierDBAdapter(string key, IDataStorageService storage) : DBAdapterWithKey<GeneralSupplierData>(key, storage);
