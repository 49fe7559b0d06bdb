/*
 * Builds its lookup once, on construction, which throws if two resources under the path share a
 * key.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Resources;

/// <summary>Every resource under a path, by key.</summary>
public sealed class ResourceConfigsDictProvider(string path, AssetLibrary assets)
{
    public IReadOnlyDictionary<string, ResourceConfig> Resources { get; } =
        assets.FindAll<ResourceConfig>(path).ToDictionary(config => config.Key);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown key.
    /// </summary>
    public IResourceConfig this[string key] => Resources[key];
}
