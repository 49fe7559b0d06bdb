namespace Gildfen.Modules.Collections;

/// <summary>A queue whose head is at index 0 and from whose middle items can be removed.</summary>
public sealed class LQueue<T> : AppendOnlyList<T>
{
    public void Enqueue(T item) => Append(item);

    public T Dequeue() => TakeAt(0);

    public T Peek() => this[0];
}
