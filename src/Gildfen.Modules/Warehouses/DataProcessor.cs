/*
 * Ties a storage key to typed reads and writes of one record, so that callers need not pass the
 * key. The factory has the creator build a processor, with the key as a constructor argument.
 */
using Gildfen.Modules.Creation;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Warehouses;

public interface IDataProcessor<T>
{
    void SetData(T data);

    T GetData();
}

/// <summary>Reads one stored record, and writes it through at once.</summary>
public sealed class DataProcessor<T>(IDataStorageService dataStorageService, string key) : IDataProcessor<T>
    where T : Data, new()
{
    public void SetData(T data) => dataStorageService.SetData(key, data, SaveMode.Save);

    public T GetData() => dataStorageService.GetData<T>(key);
}

public sealed class DataProcessorsFactory<T>(ICreator creator)
{
    public TType Create<TType>(string key)
        where TType : class, IDataProcessor<T> => creator.Instantiate<TType>(key);
}
