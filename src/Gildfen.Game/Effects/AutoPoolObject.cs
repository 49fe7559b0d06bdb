using Gildfen.Engine.Scenes;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Pooling;

namespace Gildfen.Game.Effects;

/// <summary>Knows which pool a spawned effect goes back to.</summary>
public sealed class AutoPoolObject : Component, IDestroyable
{
    private ObjectPool? _objectPool;
    private (Quaternion Rotation, Vector3 Scale)? _asMade;

    public event Action<IDestroyable>? Destroyed
    {
        add { }
        remove { }
    }

    public event Action? OnStartDestroy;

    public void Init(ObjectPool objectPool)
    {
        _objectPool = objectPool;

        // An effect comes back with the local placement it had under its last parent, which would add up spawn after spawn.
        _asMade ??= (Transform.LocalRotation, Transform.LocalScale);
        (Transform.LocalRotation, Transform.LocalScale) = _asMade.Value;
    }

    public void Destroy()
    {
        if (_objectPool is not { } pool)
            return;
        _objectPool = null;
        pool.Release(GameObject);
        OnStartDestroy?.Invoke();
    }

    /// <summary>Changes nothing: an effect always goes back to its pool.</summary>
    public void SetDestroyType(DestroyType destroyType)
    {
    }
}
