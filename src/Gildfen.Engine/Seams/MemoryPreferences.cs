using System.Runtime.InteropServices;
using System.Text;

namespace Gildfen.Engine.Seams;

/// <summary>A store that lasts as long as the object does. It keeps no copy to go back to.</summary>
public sealed class MemoryPreferences : IPreferences
{
    // A text is a list of UTF-8 bytes that is filled again on every write; a number is an int.
    private readonly Dictionary<string, object> _values = [];

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public SaveStatus Status { get; } = new();

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) =>
        _values.GetValueOrDefault(key) is List<byte> text ? Encoding.UTF8.GetString(CollectionsMarshal.AsSpan(text)) : null;

    public int? GetInt(string key) => _values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => SetUtf8(key, Encoding.UTF8.GetBytes(value));

    public void SetUtf8(string key, ReadOnlySpan<byte> value)
    {
        if (_values.GetValueOrDefault(key) is not List<byte> text)
            _values[key] = text = [];
        text.Clear();
        text.AddRange(value);
    }

    public void SetInt(string key, int value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    /// <summary>Makes the key in <paramref name="target"/> what it is here, absent included.</summary>
    public void CopyTo(MemoryPreferences target, string key)
    {
        if (!_values.TryGetValue(key, out var value))
            target.Delete(key);
        else if (value is List<byte> text)
            target.SetUtf8(key, CollectionsMarshal.AsSpan(text));
        else
            target._values[key] = value;
    }

    public void Commit()
    {
    }

    public string? GetLastGood(string key) => null;

    public bool IsLastGoodInStep => false;

    public void KeepAsLastGood()
    {
    }
}
