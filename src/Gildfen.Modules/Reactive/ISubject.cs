/*
 * Describes an observable whose current value can be pushed and read.
 */
namespace Gildfen.Modules.Reactive;

public interface ISubject<T> : IObservable<T>, IDisposable
{
    void Next(T value);

    T Current();
}
