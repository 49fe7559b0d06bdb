/*
 * Lists the root objects of the bootstrap scene: touch input and the view, which CameraObjects
 * builds with configs from the library, then an object holding four installers and one holding
 * SocialInit.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Startup;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Social;

namespace Gildfen.Content.Scenes;

internal static class BootstrapScene
{
    public static GameObject[] Build(AssetLibrary assets) =>
    [
        CameraObjects.Touches(assets),
        CameraObjects.View(assets),
        new("Installers")
        {
            new SceneActivateInstaller(),
            new CreatorInstaller(),
            new EvenSystemInstaller(),
            new ApplicationInstaller(),
        },
        new("Social") { new SocialInit() },
    ];
}
