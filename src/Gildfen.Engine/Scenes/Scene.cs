/*
 * Keeps the root objects of one loaded scene beside a child of the container it is given.
 * SceneManager creates it and adds its roots, and Transform.SetParent moves objects in and out of
 * the root list.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Engine.Scenes;

/// <summary>A loaded set of object trees, with the container that its installers filled.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(GameEngine engine, string path, Container parent)
    {
        Engine = engine;
        Path = path;
        Container = parent.CreateChild(this);
    }

    public GameEngine Engine { get; }
    public string Path { get; }
    /// <summary>
    /// "Levels/Yard" gives "Yard"; without a slash LastIndexOf returns -1, so the whole path is the
    /// name.
    /// </summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public Container Container { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    public void DestroyObjects()
    {
        // The count is read afresh each time, since destroying one root may change the list.
        while (_roots.Count > 0)
        {
            var last = _roots[^1];
            _roots.Remove(last);
            last.Destroy();
        }
    }

    internal void AddRoot(GameObject root)
    {
        _roots.Add(root);
        root.MoveTo(this);
    }

    internal void RemoveRoot(GameObject root)
    {
        if (root.Transform.Parent is null)
            _roots.Remove(root);
    }
}
