using System.Globalization;

namespace Gildfen.Modules.RemoteConfigs;

/// <summary>Values written as text, read alike in every language. Asking for one that is not there fails.</summary>
public sealed class FallbackConfig : IRemoteConfig
{
    public KeyValuePair[] Values { get; init; } = [];

    public bool GetBoolean(string name) => bool.Parse(GetString(name));

    public string GetString(string name) =>
        Array.Find(Values, pair => pair.Name == name)?.Value ?? throw new KeyNotFoundException($"There is no value named '{name}'.");

    public double GetDouble(string name) => double.Parse(GetString(name), NumberStyles.Float, CultureInfo.InvariantCulture);

    public sealed class KeyValuePair
    {
        public required string Name { get; init; }
        public required string Value { get; init; }
    }
}
