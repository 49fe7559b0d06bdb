/*
 * Describes a resource by key, name and sprite, readable through IResourceConfig. Validation keeps
 * the key unique, which lookups by key rely on.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Resources;

public interface IResourceConfig : IKeyHolder
{
    string GetName();

    Sprite GetSprite();
}

/// <summary>One kind of thing that the game counts: cash, a crop, a product.</summary>
public sealed class ResourceConfig : ConfigAsset, IResourceConfig
{
    public required string Key { get; init; }
    public required string ResourceName { get; init; }
    public required Sprite Sprite { get; init; }

    /// <summary>
    /// Lets a config stand where its key is expected; converting null throws.
    /// </summary>
    public static implicit operator string(ResourceConfig config) => config.Key;

    public string GetKey() => Key;

    public string GetName() => ResourceName;

    public Sprite GetSprite() => Sprite;

    /// <summary>
    /// The count includes this asset, so a unique key gives 1. Two assets with one key both count
    /// 2, and both fail.
    /// </summary>
    public override void Validate(ConfigCheck check) =>
        check.Require(check.Assets.FindAll<ResourceConfig>().Count(other => other.Key == Key) == 1, "key", "is used by another resource");
}
