/*
 * Keeps a tree of layouts beside the engine's tree of transforms. AppendChildElement joins a child
 * in both, and Awake uses it to adopt the layouts already placed directly below. Destroy takes the
 * children down first, then announces itself, leaves its parent and is either destroyed or
 * switched off.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Layouts;

/// <summary>The base of every view: a node that shows, hides and destroys itself together with its child layouts.</summary>
public class Layout : Component, ILayout
{
    private readonly List<ILayout> _elements = [];
    private DestroyType _destroyType;

    public event Action<IDestroyable>? Destroyed;
    public event Action? OnStartDestroy;

    public ILayout? Parent { get; private set; }

    public virtual void AppendChildElement(ILayout layout)
    {
        if (_elements.Contains(layout))
            return;
        layout.GetTransform().SetParent(Transform);
        _elements.Add(layout);
        layout.SetParent(this);
    }

    public void RemoveElement(ILayout layout) => _elements.Remove(layout);

    public ILayout GetChildElementLayout(int index) => _elements[index];

    public List<ILayout> GetAllChildrenElements() => [.. _elements];

    /// <summary>
    /// Works on a copy of the list, so a child that leaves or joins while being switched cannot
    /// break the loop.
    /// </summary>
    public void ShowChildElements() => GetAllChildrenElements().ForEach(static child => child.SetGameObjectActive(true));

    public void HideChildElements() => GetAllChildrenElements().ForEach(static child => child.SetGameObjectActive(false));

    /// <summary>
    /// Only records the parent and leaves the former one's list; the transform and the new parent's
    /// list are AppendChildElement's work.
    /// </summary>
    public void SetParent(ILayout layout)
    {
        if (Parent != layout)
            Parent?.RemoveElement(this);
        Parent = layout;
    }

    public Transform GetTransform() => Transform;

    public GameObject GetGameObject() => GameObject;

    public void SetGameObjectActive(bool active) => GameObject.SetActive(active);

    public void SetDestroyType(DestroyType destroyType) => _destroyType = destroyType;

    public T? GetLayoutInChildren<T>()
        where T : class => GameObject.FindAllInTree<T>().FirstOrDefault();

    public virtual void Destroy()
    {
        while (_elements.Count > 0)
        {
            var last = _elements[^1];
            // Taken out before it is destroyed, so the list shrinks on every turn and the child's
            // own RemoveElement call finds nothing to remove.
            _elements.RemoveAt(_elements.Count - 1);
            last.Destroy();
        }

        // Raised before the object is switched off or destroyed, so a pool's handler can still
        // take it back whole.
        OnStartDestroy?.Invoke();
        Parent?.RemoveElement(this);
        if (_destroyType == DestroyType.Destroy)
            GameObject.Destroy();
        else
            GameObject.SetActive(false);
    }

    protected override void Awake()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].GameObject.Find<ILayout>() is { } child)
                AppendChildElement(child);
        }
    }

    /// <summary>
    /// Comes from the engine's teardown, so a layout that Destroy merely deactivates does not raise
    /// it then.
    /// </summary>
    protected override void OnDestroy() => Destroyed?.Invoke(this);
}
