namespace Gildfen.Engine.Assets;

/// <summary>
/// A configuration file, loaded. Its public properties with a setter are the file's fields, in camel case; those marked
/// <c>required</c> must be given. A property that holds another asset is written as that asset's path.
/// </summary>
public abstract class ConfigAsset
{
    public string AssetPath { get; internal set; } = "";

    public string AssetName => AssetPath[(AssetPath.LastIndexOf('/') + 1)..];

    /// <summary>Works out what follows from the fields. Every file has been read by now.</summary>
    public virtual void Derive()
    {
    }

    /// <summary>Reports what is wrong with the values. Every asset has been derived by now.</summary>
    public virtual void Validate(ConfigCheck check)
    {
    }

    public override string ToString() => AssetPath;
}
