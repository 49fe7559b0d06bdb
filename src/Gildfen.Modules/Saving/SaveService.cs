/*
 * Hands each call unchanged to the IDataSaver, so that callers depend on ISaveService alone while
 * storing and judging stay with the saver.
 */
namespace Gildfen.Modules.Saving;

public sealed class SaveService(IDataSaver dataSaver) : ISaveService
{
    public void SaveData(string key, object data) => dataSaver.SaveData(key, data);

    public T? LoadData<T>(string key)
        where T : class => dataSaver.LoadData<T>(key);

    public string? LoadText(string key, Func<string, bool> isSound, string rule) => dataSaver.LoadText(key, isSound, rule);

    public void ClearData(string key) => dataSaver.ClearData(key);
}
