namespace Gildfen.Engine.Assets;

/// <summary>Configuration, templates, scenes and pictures by path.</summary>
public sealed class AssetLibrary
{
    private readonly SortedDictionary<string, object> _assets = new(StringComparer.Ordinal);

    public void Add(string path, object asset)
    {
        if (!_assets.TryAdd(path, asset))
            throw new ArgumentException($"There is already an asset at '{path}'.");
    }

    public T? Find<T>(string path)
        where T : class => _assets.GetValueOrDefault(path) as T;

    public T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>The assets of that type at or below the path, in the order of their paths. An empty path means all.</summary>
    public T[] FindAll<T>(string path = "") =>
    [
        .. _assets
            .Where(entry => path.Length == 0 || entry.Key == path || entry.Key.StartsWith(path + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value)
            .OfType<T>(),
    ];
}
