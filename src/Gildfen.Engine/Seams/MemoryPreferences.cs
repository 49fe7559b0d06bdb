namespace Gildfen.Engine.Seams;

/// <summary>A store that lasts as long as the object does.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> _values = [];

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) => _values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void Commit()
    {
    }
}
