using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Assets;

/// <summary>Builds a fresh object tree each time. A container puts the tree into a scene.</summary>
public sealed class Template(Func<GameObject> build)
{
    public GameObject Build() => build();
}

/// <summary>Builds the top objects of a scene.</summary>
public sealed class SceneTemplate(Func<IReadOnlyList<GameObject>> build)
{
    public IReadOnlyList<GameObject> Build() => build();
}
