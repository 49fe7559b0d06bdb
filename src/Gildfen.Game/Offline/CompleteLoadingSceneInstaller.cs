using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Offline;

/// <summary>Belongs alone in the last scene: whoever waits for the offline income's outcome must be listening by then.</summary>
public sealed class CompleteLoadingSceneInstaller : Component, IInstaller
{
    public void InstallBindings(Container container) => container.Bind<BootstraperQueue>().Eager();
}

public sealed class BootstraperQueue
{
    public BootstraperQueue(OfflineContext offlineContext) => offlineContext.OfflineService.Initialize();
}
