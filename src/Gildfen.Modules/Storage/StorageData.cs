/*
 * Ties one owner and one key together: the record is fetched on construction and kept by
 * reference, and saves and listener calls go to the storage service with that owner and key.
 */
using static Gildfen.Modules.Storage.IDataStorageService;

namespace Gildfen.Modules.Storage;

/// <summary>A handle on one record. It notices another record under its key only at <see cref="Update"/>.</summary>
public sealed class StorageData<T>(object handler, IDataStorageService dataStorageService, string key)
    where T : Data, new()
{
    private T _value = dataStorageService.GetData<T>(key);

    /// <summary>Setting it saves.</summary>
    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Save();
        }
    }

    public void Update() => _value = dataStorageService.GetData<T>(key);

    /// <summary>
    /// Sets the held reference, so it replaces any other record put under the key since the last
    /// Update.
    /// </summary>
    public void Save() => dataStorageService.SetData(key, _value, SaveMode.Save);

    public void Subscribe(GenericCallback<T> callback) => dataStorageService.AddUpdateDataListener(handler, key, callback);

    public void Unsubscribe(GenericCallback<T> callback) => dataStorageService.RemoveUpdateDataListener(handler, key, callback);

    /// <summary>
    /// Reaches all the owner's listeners, including those on other keys and types.
    /// </summary>
    public void RemoveAllListeners() => dataStorageService.RemoveAllUpdateDataListenersOnObject(handler);
}
