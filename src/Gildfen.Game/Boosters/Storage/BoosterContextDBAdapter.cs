/*
 * Gives the booster code one way into the data storage: mementos for the status, other records for
 * timers and offers, which share the store and so need distinct keys.
 */
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Boosters.Storage;

public sealed class BoosterContextDBAdapter(IDataStorageService storage)
{
    public BoosterMemento GetDataByKey(string key) => storage.GetData<BoosterMemento>(key);

    public void SetData(string key, BoosterMemento memento) => storage.SetData(key, memento, SaveMode.Save);

    public T GetData<T>(string key)
        where T : Data, new() => storage.GetData<T>(key);

    /// <inheritdoc cref="StoredRecordBounds.HoldInBounds"/>
    public void HoldInBounds<T>(string key, ILog log, Action<T, StoredBounds> hold)
        where T : Data, new() => storage.HoldInBounds(key, log, hold);

    public StorageData<T> CreateWraper<T>(string key)
        where T : Data, new() => storage.CreateDataWrapper<T>(this, key);

    /// <summary>
    /// The handler is the handle for removal: RemoveAllListeners takes the same object and drops
    /// its listeners, whatever their keys.
    /// </summary>
    public void AddUpdateDataListener(object handler, string key, IDataStorageService.GenericCallback<BoosterMemento> callback) =>
        storage.AddUpdateDataListener(handler, key, callback);

    public void RemoveAllListeners(object handler) => storage.RemoveAllUpdateDataListenersOnObject(handler);
}
