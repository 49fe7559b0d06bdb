/*
 * Names the scenes the game is made of and splits them by when they load: the loading screen and
 * bootstrap scenes first, the queue after them.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Scenes;

namespace Gildfen.Game.Startup;

public sealed class ScenesConfig : ConfigAsset, IScenesConfig
{
    public required SceneDescription LoadingScreenScene { get; init; }
    public required SceneDescription BootstrapScene { get; init; }
    public required SceneDescription GameModelContext { get; init; }
    public required SceneDescription UIScene { get; init; }

    /// <summary>In the order they load.</summary>
    public IReadOnlyList<SceneDescription> LocationScenes { get; init; } = [];

    /// <summary>
    /// Built anew at each read. With no location scenes it still holds two entries.
    /// </summary>
    public IReadOnlyList<SceneDescription> QueueScenes => [GameModelContext, UIScene, .. LocationScenes];

    public override void Validate(ConfigCheck check)
    {
        LoadingScreenScene.Validate(check, "loadingScreenScene");
        BootstrapScene.Validate(check, "bootstrapScene");
        GameModelContext.Validate(check, "gameModelContext");
        UIScene.Validate(check, "uiScene");
        // The index goes into the reported name, so a fault in the second scene appears under
        // locationScenes[1].
        foreach (var (index, scene) in LocationScenes.Index())
            scene.Validate(check, $"locationScenes[{index}]");
    }
}
