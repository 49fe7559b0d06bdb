namespace Gildfen.Modules.Collections;

/// <summary>A list that can be read and removed from anywhere, but whose order only its subclass decides.</summary>
public abstract class AppendOnlyList<T> : List<T>
{
    public new void Add(T item) => throw new NotSupportedException();

    public new void AddRange(IEnumerable<T> collection) => throw new NotSupportedException();

    public new void Insert(int index, T item) => throw new NotSupportedException();

    public new void InsertRange(int index, IEnumerable<T> collection) => throw new NotSupportedException();

    public new void Reverse() => throw new NotSupportedException();

    public new void Reverse(int index, int count) => throw new NotSupportedException();

    public new void Sort() => throw new NotSupportedException();

    public new void Sort(Comparison<T> comparison) => throw new NotSupportedException();

    public new void Sort(IComparer<T>? comparer) => throw new NotSupportedException();

    public new void Sort(int index, int count, IComparer<T>? comparer) => throw new NotSupportedException();

    /// <summary>The oldest item that matches, or else the oldest of all.</summary>
    public T Peek(Predicate<T> match) => this[Math.Max(FindIndex(match), 0)];

    protected void Append(T item) => base.Add(item);

    protected T TakeAt(int index)
    {
        var item = this[index];
        RemoveAt(index);
        return item;
    }
}
