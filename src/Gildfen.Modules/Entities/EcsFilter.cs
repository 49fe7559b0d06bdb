/*
 * Stores the components of one type in two parallel lists, where a position means the same entity
 * in both. Additions, removals and clearing all go through Change, which applies them at once or,
 * while an iteration holds a lock, queues them for Unlock to replay.
 */
using System.Runtime.InteropServices;

namespace Gildfen.Modules.Entities;

internal interface IEcsFilter
{
    void Remove(EcsEntity entity);
}

/// <summary>
/// The components of one type, oldest first. Iterating yields their positions and locks the filter: what is added or removed
/// meanwhile takes effect when the last iteration ends, so positions and references hold until then.
/// </summary>
public sealed class EcsFilter<T> : IEcsFilter
    where T : struct
{
    private readonly List<EcsEntity> _entities = [];
    private readonly List<T> _components = [];
    /// <summary>
    /// A null Added stands for a removal.
    /// </summary>
    private readonly Queue<(EcsEntity Entity, T? Added)> _delayed = [];
    private int _locks;

    public int Count => _entities.Count;

    /// <summary>
    /// The reference points into the list's own array, so an addition that makes the list grow
    /// leaves it on the old array.
    /// </summary>
    public ref T this[int position] => ref CollectionsMarshal.AsSpan(_components)[position];

    public EcsEntity GetEntity(int position) => _entities[position];

    public Enumerator GetEnumerator()
    {
        _locks++;
        return new Enumerator(this);
    }

    void IEcsFilter.Remove(EcsEntity entity) => Change(entity, added: null);

    internal void Add(EcsEntity entity, in T component) => Change(entity, component);

    internal void Clear()
    {
        // Backwards, because an unlocked removal shifts the later positions down.
        for (var i = Count - 1; i >= 0; i--)
            Change(_entities[i], added: null);
    }

    private void Change(EcsEntity entity, T? added)
    {
        if (_locks > 0)
        {
            _delayed.Enqueue((entity, added));
        }
        else if (added is { } component)
        {
            _entities.Add(entity);
            _components.Add(component);
        }
        else if (_entities.IndexOf(entity) is >= 0 and var position)
        {
            // Both lists must lose the same position, and closing the gap keeps the oldest first.
            _entities.RemoveAt(position);
            _components.RemoveAt(position);
        }
    }

    private void Unlock()
    {
        _locks--;
        // With two nested loops the inner one's end leaves one lock and replays nothing. At zero
        // the changes run in the order they were made.
        while (_locks == 0 && _delayed.TryDequeue(out var change))
            Change(change.Entity, change.Added);
    }

    public struct Enumerator(EcsFilter<T> filter) : IDisposable
    {
        public int Current { get; private set; } = -1;

        public bool MoveNext() => ++Current < filter.Count;

        public readonly void Dispose() => filter.Unlock();
    }
}
