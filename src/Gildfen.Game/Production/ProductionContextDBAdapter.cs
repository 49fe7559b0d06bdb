/*
 * Gives access by key to the record of any machine and passes each call straight on to the
 * storage. It keeps no state of its own: a listener is registered under its handler object, and
 * the same object must be given to remove it.
 */
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Production;

/// <summary>Reads and watches the record of any machine.</summary>
public interface IReadOnlyProductionDBAdapter
{
    ProductionData GetDataByKey(string key);

    void AddUpdateDataListener(object handler, string key, IDataStorageService.GenericCallback<ProductionData> callback);

    void RemoveAllListeners(object handler);
}

public sealed class ProductionContextDBAdapter(IDataStorageService storage) : IReadOnlyProductionDBAdapter
{
    public ProductionData GetDataByKey(string key) => storage.GetData<ProductionData>(key);

    public void AddUpdateDataListener(object handler, string key, IDataStorageService.GenericCallback<ProductionData> callback) =>
        storage.AddUpdateDataListener(handler, key, callback);

    public void RemoveAllListeners(object handler) => storage.RemoveAllUpdateDataListenersOnObject(handler);
}
