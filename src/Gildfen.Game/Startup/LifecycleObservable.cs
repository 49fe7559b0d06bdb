/*
 * The base class joins the observer in its constructor, leaves in OnDestroy and ignores the stages
 * between unless overridden. An object that registers after a stage was passed on does not receive
 * it.
 */
namespace Gildfen.Game.Startup;

public interface ILifecycleObservable
{
    void OnCreate();

    void OnStart();

    void OnStop();

    void OnDestroy();
}

/// <summary>Registered with the observer from its construction until it is destroyed.</summary>
public abstract class LifecycleObservable : ILifecycleObservable
{
    private readonly LifecycleObserver _lifecycleObserver;

    protected LifecycleObservable(LifecycleObserver lifecycleObserver)
    {
        _lifecycleObserver = lifecycleObserver;
        lifecycleObserver.Bind(this);
    }

    public virtual void OnCreate()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnStop()
    {
    }

    /// <summary>
    /// An override must call this base method, or the observer keeps the object in its list.
    /// </summary>
    public virtual void OnDestroy() => _lifecycleObserver.UnBind(this);
}
