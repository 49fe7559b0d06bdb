namespace Gildfen.Modules.Storage;

/// <summary>Reads and saves the records of one type.</summary>
public class DBAdapter<T>(IDataStorageService dataStorageService)
    where T : Data, new()
{
    protected IDataStorageService Storage => dataStorageService;

    public T Get(string key) => dataStorageService.GetData<T>(key);

    public void Set(string key, T value) => dataStorageService.SetData(key, value, SaveMode.Save);
}
