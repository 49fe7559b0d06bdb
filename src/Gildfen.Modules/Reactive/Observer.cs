using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Reactive;

/// <param name="log">Takes the errors of a source that reports any; a <see cref="Subject{T}"/> never does.</param>
public sealed class Observer<T>(Action<T>? onNext, ILog? log = null) : IObserver<T>
{
    public void OnNext(T value) => onNext?.Invoke(value);

    public void OnError(Exception error) => log?.Error(error.ToString());

    public void OnCompleted()
    {
    }
}
