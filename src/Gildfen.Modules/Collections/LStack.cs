using System.Diagnostics.CodeAnalysis;

namespace Gildfen.Modules.Collections;

/// <summary>A stack whose bottom is at index 0 and from whose middle items can be removed.</summary>
public sealed class LStack<T> : AppendOnlyList<T>
{
    public void Push(T item) => Append(item);

    public T Pop() => TakeAt(Count - 1);

    public T Peek() => this[Count - 1];

    public bool TryPeek([MaybeNullWhen(false)] out T item)
    {
        item = Count > 0 ? Peek() : default;
        return Count > 0;
    }

    public bool TryPop([MaybeNullWhen(false)] out T item)
    {
        if (!TryPeek(out item))
            return false;
        RemoveAt(Count - 1);
        return true;
    }
}
