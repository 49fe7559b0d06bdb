namespace Gildfen.Modules.Saving;

public interface IDataSaver
{
    void SaveData(string key, object data);

    /// <summary>Null when nothing usable is stored.</summary>
    T? LoadData<T>(string key)
        where T : class;

    /// <summary>A value kept as plain text; null when nothing usable is stored.</summary>
    /// <param name="isSound">Whether a text is a value that the game could have stored.</param>
    /// <param name="rule">What a sound value is, for the log.</param>
    string? LoadText(string key, Func<string, bool> isSound, string rule);

    void ClearData(string key);
}
