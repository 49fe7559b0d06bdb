namespace Gildfen.Modules.Saving;

public interface IDataSaver
{
    void SaveData(string key, object data);

    /// <summary>Null when nothing usable is stored.</summary>
    T? LoadData<T>(string key)
        where T : class;

    void ClearData(string key);
}
