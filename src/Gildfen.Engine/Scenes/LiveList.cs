namespace Gildfen.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: what is removed is no longer visited, and
/// what is added waits for the next walk.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        Compact();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public Enumerator GetEnumerator()
    {
        Compact();
        _walkers++;
        return new Enumerator(this);
    }

    // Only once half the slots are empty, so that removing stays cheap on average.
    private void Compact()
    {
        if (_walkers > 0 || _slots.Count <= 2 * _slotOf.Count)
            return;
        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list._walkers--;
    }
}
