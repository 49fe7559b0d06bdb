using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Scenes;

internal static class LoadingScreenScene
{
    public static GameObject[] Build(AssetLibrary assets) =>
    [
    ];
}
