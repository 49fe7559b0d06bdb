using Gildfen.Content.Yard.Scenery;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Scenes;

internal static class YardScene
{
    public static GameObject[] Build(AssetLibrary assets) =>
    [
        YardScenery.Build(),
    ];
}
