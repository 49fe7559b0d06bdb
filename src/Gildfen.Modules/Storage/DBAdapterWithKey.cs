namespace Gildfen.Modules.Storage;

/// <summary>Reads and saves the record under one key.</summary>
public class DBAdapterWithKey<T>(string key, IDataStorageService dataStorageService) : DBAdapter<T>(dataStorageService)
    where T : Data, new()
{
    protected string Key => key;

    public T Get() => Get(key);

    public void Set(T value) => Set(key, value);
}
