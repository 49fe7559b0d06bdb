using System.Collections;

namespace Gildfen.Engine.Scenes;

/// <summary>
/// A node of a scene's tree. It is built on its own, from components and children in a collection initialiser, and comes
/// to life when a container puts it into a scene or it is given a parent that is in one.
/// </summary>
public sealed class GameObject : IEnumerable
{
    private readonly List<Component> _components = [];

    public GameObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.GameObject = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public GameEngine Engine => Scene?.Engine ?? throw new InvalidOperationException($"'{Name}' is not in a scene yet.");
    public IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This object and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Holds back the components of a new tree until all of them are injected.</summary>
    internal bool IsHeld { get; private set; }

    internal bool IsLive { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException($"The {component.GetType().Name} is already on '{component.GameObject.Name}'.");
        component.GameObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, at its own local placement.</summary>
    public GameObject Add(GameObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    public void Add(IEnumerable<GameObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.OnActiveChanged();
        Refresh();
    }

    /// <summary>Destroys the object and its children at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var tree = this.SelfAndDescendants().ToList();
        tree.RemoveAll(each => each.IsDestroyed);
        tree.ForEach(each => each.IsDestroyed = true);
        Refresh();
        if (Scene is not null)
            tree.ForEach(each => each._components.ForEach(component => component.RunDestroy()));
        Scene?.RemoveRoot(this);
        Transform.Detach();
    }

    public override string ToString() => $"{Name} ({nameof(GameObject)})";

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    internal void Hold() => IsHeld = true;

    internal void Release()
    {
        IsHeld = false;
        Refresh();
    }

    internal void MoveTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].GameObject.MoveTo(scene);
    }

    // The flags of the whole tree are right before the first callback runs.
    internal void Refresh()
    {
        if (RefreshFlags())
            RefreshComponents();
    }

    private bool RefreshFlags()
    {
        var parent = Transform.Parent?.GameObject;
        var active = ActiveSelf && !IsDestroyed && (parent?.ActiveInHierarchy ?? true);
        var live = active && !IsHeld && (parent?.IsLive ?? Scene is not null);
        if (active == ActiveInHierarchy && live == IsLive)
            return false;
        ActiveInHierarchy = active;
        IsLive = live;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].GameObject.RefreshFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.GameObject.RefreshComponents();

            // A callback moved or destroyed a child; refreshing twice does no harm, skipping one would.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
