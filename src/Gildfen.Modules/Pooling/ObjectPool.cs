/*
 * Hands out copies of a template and takes them back. TryInitialize fills the stack once;
 * GetGameObject pops a waiting copy or makes one, and Release accepts only what was handed out. A
 * copy is thus either waiting in the stack or listed as alive.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Pooling;

/// <summary>Copies of one template that wait, switched off, to be used again. It grows when it runs out.</summary>
public sealed class ObjectPool(ICreatorPoolObject creator, Template template, string name, int defaultSize, ILog log)
{
    private readonly Stack<GameObject> _pooledObjects = new();
    /// <summary>
    /// The copies now handed out, by which Release tells its own objects from strangers and from
    /// ones already returned.
    /// </summary>
    private readonly HashSet<GameObject> _aliveObjects = [];
    private GameObject? _objectParent;

    public bool Initialized { get; private set; }

    public bool HasPooledObjects => _pooledObjects.Count > 0;

    /// <summary>The switched-off object under which the copies wait.</summary>
    public Transform ObjectParent
    {
        get
        {
            // Made on first use, and again if the engine has destroyed it, for instance along with
            // its scene.
            if (_objectParent is null or { IsDestroyed: true })
                _objectParent = creator.CreateEmptyGameObject($"{name} Pool").Inactive();
            return _objectParent.Transform;
        }
    }

    public void TryInitialize()
    {
        if (Initialized)
            throw new InvalidOperationException("The pool has already been initialized ");
        Initialized = true;
        for (var i = 0; i < defaultSize; i++)
            _pooledObjects.Push(CreateCopy());
    }

    /// <summary>A copy that is switched on but still under <see cref="ObjectParent"/>: it shows once the caller places it.</summary>
    public GameObject GetGameObject()
    {
        // Filling the pool is not required first: an empty stack just means a new copy.
        var copy = TakePooled() ?? CreateCopy();
        copy.SetActive(true);
        _aliveObjects.Add(copy);
        return copy;
    }

    public void Release(GameObject? obj)
    {
        if (obj is null or { IsDestroyed: true })
            throw new InvalidOperationException("Object is null");
        // Releasing twice fails here, before a second push could hand one object to two callers.
        if (!_aliveObjects.Remove(obj))
            throw new InvalidOperationException($"Object '{obj}' could not be found in pool '{name}'; it may have already been released.");
        _pooledObjects.Push(obj);
        obj.SetActive(false);
        // Brought back under the waiting parent, since the caller may have placed it elsewhere.
        obj.Transform.SetParent(ObjectParent);
    }

    private GameObject? TakePooled()
    {
        // Copies destroyed while waiting are dropped with a warning each. If the top two of three
        // are gone, both are popped and the third is returned.
        while (_pooledObjects.TryPop(out var copy))
        {
            if (!copy.IsDestroyed)
                return copy;
            log.Warning($"Object in pool '{name}' was null or destroyed; it may have been destroyed externally. "
                + "Attempting to retrieve a new object");
        }

        return null;
    }

    private GameObject CreateCopy()
    {
        var copy = creator.InstantiatePrefab(template);
        copy.Name = $"{name} (Pooled)";
        copy.Transform.SetParent(ObjectParent, keepWorldPlacement: true);
        return copy;
    }
}
