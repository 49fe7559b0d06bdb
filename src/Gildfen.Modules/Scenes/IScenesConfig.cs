namespace Gildfen.Modules.Scenes;

public interface IScenesConfig
{
    SceneDescription LoadingScreenScene { get; }

    /// <summary>Every scene that loads after the bootstrap scene.</summary>
    IReadOnlyList<SceneDescription> QueueScenes { get; }

    SceneDescription BootstrapScene { get; }

    IReadOnlyList<SceneDescription> LocationScenes { get; }
}
