/*
 * Keeps the game's records in memory by key, in front of the save service. The first read of a key
 * loads its record or makes a new one, and later reads return that same object. A write replaces
 * the entry, calls the listeners and then, if asked, stores it. The constructor registers the
 * object with the saver service, and Save writes out all the entries held.
 */
using Gildfen.Modules.Saving;
using static Gildfen.Modules.Storage.IDataStorageService;

namespace Gildfen.Modules.Storage;

public sealed class DataStorageService : IDataStorageService, ISavable
{
    /// <summary>
    /// A null value marks a key emptied during this run. A missing key is different: its next read
    /// goes to the save service.
    /// </summary>
    private readonly Dictionary<string, Data?> _storage = [];
    private readonly UpdateListeners _listeners = new();
    private readonly ISaveService _saveService;

    public DataStorageService(ISaveService saveService, ISaverService saverService)
    {
        _saveService = saveService;
        saverService.AddSavableObject(this);
    }

    public T GetData<T>(string key)
        where T : Data, new()
    {
        _listeners.RunPendingRemovals();
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Key is null or empty");
        if (!_storage.TryGetValue(key, out var data))
            _storage[key] = data = _saveService.LoadData<T>(key) ?? new T();
        // A key belongs to one record type: reading it as a type that its record does not have
        // throws InvalidCastException.
        return (T)data!;
    }

    public void RemoveData<T>(string key)
        where T : Data, new()
    {
        // A key not yet read or set gets no entry, so its next read still loads what is stored.
        if (_storage.ContainsKey(key))
            _storage[key] = null;
    }

    public void SetData<T>(string key, T? data, SaveMode saveMode = SaveMode.Save)
        where T : Data, new()
    {
        _listeners.RunPendingRemovals();
        _storage[key] = data;
        _listeners.Call(key, data!);
        // Carries out the removals that the callbacks have just asked for.
        _listeners.RunPendingRemovals();

        // Not simply the argument: a listener may have set a newer record under this key.
        if (saveMode == SaveMode.Save)
            WriteThrough(key, _storage[key] ?? data);
    }

    public void AddUpdateDataListener<T>(object handler, string key, GenericCallback<T> onUpdateData)
        where T : Data, new() => _listeners.Add(handler, key, onUpdateData);

    public void AddUpdateDataListenerWithUpdateData<T>(object handler, string key, GenericCallback<T> onUpdateData)
        where T : Data, new()
    {
        AddUpdateDataListener(handler, key, onUpdateData);
        onUpdateData(GetData<T>(key));
    }

    public void RemoveUpdateDataListener<T>(object handler, string key, GenericCallback<T> onUpdateData)
        where T : Data, new() => _listeners.RequestRemoval(handler, key, onUpdateData);

    public void RemoveAllUpdateDataListenersOnObject(object handler) => _listeners.RequestClear(handler);

    public StorageData<T> CreateDataWrapper<T>(object handler, string key)
        where T : Data, new() => new(handler, this, key);

    public void Save()
    {
        // Null entries are passed on too, so a key emptied by RemoveData loses its stored record
        // here.
        foreach (var (key, data) in _storage)
            WriteThrough(key, data);
    }

    private void WriteThrough(string key, Data? data)
    {
        if (data is null)
            _saveService.ClearData(key);
        else
            _saveService.SaveData(key, data);
    }
}
