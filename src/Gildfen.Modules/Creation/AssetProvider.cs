using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Creation;

/// <summary>Assets by path, looked up once.</summary>
public sealed class AssetProvider(AssetLibrary library)
{
    private readonly Dictionary<(Type Type, string Path), object[]> _cachedAssets = [];

    public T? GetAsset<T>(string path)
        where T : class
    {
        if (!_cachedAssets.TryGetValue((typeof(T), path), out var assets))
        {
            // A folder's path names no asset; leave it to be listed later.
            if (library.Find<T>(path) is not { } asset)
                return null;
            _cachedAssets[(typeof(T), path)] = assets = [asset];
        }

        return assets.Length > 0 ? (T)assets[0] : null;
    }

    /// <summary>A new array of the assets at or below the path.</summary>
    public T[] GetAssets<T>(string path)
        where T : class
    {
        if (!_cachedAssets.TryGetValue((typeof(T), path), out var assets))
            _cachedAssets[(typeof(T), path)] = assets = library.FindAll<T>(path);
        return Array.ConvertAll(assets, static asset => (T)asset);
    }
}
