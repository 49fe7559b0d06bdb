/*
 * Registers a SceneTemplate in the asset library under each scene's path, with a builder that
 * makes the scene's root objects. Most builders are classes of their own, while the small scenes
 * are put together here from installers or an entry point and the configs they need.
 */
using Gildfen.Content.Tutorial;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Ads;
using Gildfen.Game.Offline;
using Gildfen.Game.Startup;

namespace Gildfen.Content.Scenes;

/// <summary>The scenes, in the order they load. Each one's container resolves through those before it.</summary>
internal static class GameScenes
{
    public static void AddTo(AssetLibrary assets)
    {
        Add(GameContent.StartScene, Start);
        Add("Scenes/LoadingScreen", LoadingScreenScene.Build);
        Add("Scenes/Bootstrap", BootstrapScene.Build);
        Add("Scenes/GameModel", GameModel);
        Add("Scenes/Ui", UiScene.Build);
        Add("Scenes/Yard", YardScene.Build);
        Add("Scenes/Tutorial", TutorialScene.Build);
        Add("Scenes/CompleteLoading", _ => [new("Installers") { new CompleteLoadingSceneInstaller() }]);

        // AddTo only stores the builder, so configs are looked up when a template is built, not
        // during registration. Rehearsal builds the templates too, so a builder can run more than
        // once and on another thread.
        void Add(string path, Func<AssetLibrary, GameObject[]> build) => assets.Add(path, new SceneTemplate(() => build(assets)));
    }

    private static GameObject[] Start(AssetLibrary assets) =>
    [
        new("Entry point") { new EntryPoint { ScenesConfig = assets.Get<ScenesConfig>("Configs/ScenesConfig") } },
    ];

    private static GameObject[] GameModel(AssetLibrary assets) =>
    [
        new("Installers")
        {
            new AdsInstaller { Url = assets.Get<ReportingConfig>(ReportingConfig.Path).Url },
            new GameModelsContextInstaller { Config = assets.Get<GameModelsConfig>("Configs/GameModelsConfig") },
        },
    ];
}
