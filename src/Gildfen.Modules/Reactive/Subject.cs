/*
 * Keeps one value and a list of observers, which Next calls in the order they subscribed. The
 * handle that Subscribe returns shares that list and takes its observer out of it.
 */
namespace Gildfen.Modules.Reactive;

/// <summary>Gives each new observer the current value at once, and completes its observers when disposed.</summary>
public sealed class Subject<T>(T value) : ISubject<T>
{
    private readonly List<IObserver<T>> _observers = [];
    private T _value = value;

    public void Next(T value)
    {
        // Stored first, so that an observer reading Current during the pass sees the new value.
        _value = value;
        for (var i = 0; i < _observers.Count; i++)
            _observers[i].OnNext(value);
    }

    public T Current() => _value;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // A repeated observer is not called again, but its new handle still removes the single
        // entry.
        if (!_observers.Contains(observer))
        {
            _observers.Add(observer);
            observer.OnNext(_value);
        }

        return new Unsubscriber<T>(observer, _observers);
    }

    public void Dispose()
    {
        // Walks a copy, because an observer may dispose its handle in OnCompleted and so change
        // the list.
        foreach (var observer in _observers.ToArray())
            observer.OnCompleted();
        _observers.Clear();
    }
}

internal sealed class Unsubscriber<T>(IObserver<T> observer, List<IObserver<T>> observers) : IDisposable
{
    public void Dispose() => observers.Remove(observer);
}
