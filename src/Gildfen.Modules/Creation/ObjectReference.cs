namespace Gildfen.Modules.Creation;

/// <summary>Names an asset by its project path, such as "Resources/Effects/Coin.prefab" for the asset "Effects/Coin".</summary>
public sealed class ObjectReference
{
    public string ObjectPath { get; set; } = "";

    public string PrefabPathInResources => PathInResources(".prefab");

    public string ScriptableObjectPathInResources => PathInResources(".asset");

    public static implicit operator string(ObjectReference reference) => reference.ObjectPath;

    public override string ToString() => ObjectPath;

    private string PathInResources(string extension) =>
        ObjectPath.Split("Resources/") is [_, var inside, ..] ? inside.Split(extension)[0] : "";
}
