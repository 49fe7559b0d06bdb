namespace Gildfen.Modules.Storage;

/// <summary>The game's records by key. They are shared, not copied: everyone who asks for a key gets the same object.</summary>
public interface IDataStorageService
{
    delegate void GenericCallback<in T>(T data);

    /// <summary>The record, or a fresh one if none is stored. Only a key emptied during this run gives null.</summary>
    T GetData<T>(string key)
        where T : Data, new();

    /// <summary>Empties the key in memory; what is stored stays.</summary>
    void RemoveData<T>(string key)
        where T : Data, new();

    /// <summary>Calls the listeners of exactly this type and key, and then writes. Saving null deletes the stored record.</summary>
    void SetData<T>(string key, T? data, SaveMode saveMode = SaveMode.Save)
        where T : Data, new();

    /// <param name="handler">The listener's owner. Owners are called in the order in which they first listened to anything.</param>
    void AddUpdateDataListener<T>(object handler, string key, GenericCallback<T> onUpdateData)
        where T : Data, new();

    /// <summary>Adds the listener and calls it with the current record.</summary>
    void AddUpdateDataListenerWithUpdateData<T>(object handler, string key, GenericCallback<T> onUpdateData)
        where T : Data, new();

    /// <summary>Takes effect at the next read or write of any key.</summary>
    void RemoveUpdateDataListener<T>(object handler, string key, GenericCallback<T> onUpdateData)
        where T : Data, new();

    /// <summary>Takes effect at the next read or write of any key.</summary>
    void RemoveAllUpdateDataListenersOnObject(object handler);

    StorageData<T> CreateDataWrapper<T>(object handler, string key)
        where T : Data, new();
}
