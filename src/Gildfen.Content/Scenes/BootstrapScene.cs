using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Startup;

namespace Gildfen.Content.Scenes;

internal static class BootstrapScene
{
    public static GameObject[] Build(AssetLibrary assets) =>
    [
        new("Installers")
        {
            new SceneActivateInstaller(),
            new ApplicationInstaller(),
        },
    ];
}
