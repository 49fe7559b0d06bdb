using Gildfen.Engine.Injection;

namespace Gildfen.Game.Startup;

/// <summary>Ties the application's stages to the bootstrap container: built, initialized, disposed.</summary>
public sealed class LifecycleController : IInitializable, IDisposable
{
    private readonly LifecycleObserver _lifecycleObserver;

    public LifecycleController(LifecycleObserver lifecycleObserver)
    {
        _lifecycleObserver = lifecycleObserver;
        lifecycleObserver.Create();
    }

    public void Initialize() => _lifecycleObserver.Start();

    public void Dispose() => _lifecycleObserver.Destroy();
}
