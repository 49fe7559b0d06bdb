namespace Gildfen.Game.Startup;

/// <summary>Passes each stage of the application's life on to whatever has registered.</summary>
public sealed class LifecycleObserver
{
    private readonly List<ILifecycleObservable> _lifecycleObservers = [];

    public void Bind(ILifecycleObservable observable) => _lifecycleObservers.Add(observable);

    public void UnBind(ILifecycleObservable observable) => _lifecycleObservers.Remove(observable);

    public void Create() => _lifecycleObservers.ForEach(each => each.OnCreate());

    public void Start() => _lifecycleObservers.ForEach(each => each.OnStart());

    public void Stop() => _lifecycleObservers.ForEach(each => each.OnStop());

    // Over a copy, because each observable unregisters as it is destroyed.
    public void Destroy() => _lifecycleObservers.ToList().ForEach(each => each.OnDestroy());
}
