using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Creation;

/// <summary>Makes objects with their dependencies, out of the container that it was bound in.</summary>
public interface ICreator
{
    GameObject InstantiatePrefab(Template template);

    GameObject InstantiatePrefab(Template template, Transform? parent);

    /// <summary>The position and the rotation are the world's, and hold before the object wakes.</summary>
    GameObject InstantiatePrefab(Template template, Vector3 position, Quaternion rotation, Transform? parent);

    /// <summary>The arguments fill the constructor's parameters of their types before any binding does.</summary>
    T Instantiate<T>(params object[] args);
}
