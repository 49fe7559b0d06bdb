using Gildfen.Content.Yard.Scenery;
using Gildfen.Engine.Assets;

namespace Gildfen.Content;

/// <summary>
/// Builds the content once on other threads and throws it away. The models are then made and the code that assembles them is
/// compiled by the time the game asks. A failure is left for the game to meet, and report, when it builds the same thing.
/// </summary>
public static class Rehearsal
{
    /// <summary>Begins with what needs no configuration, while that is still being read.</summary>
    public static void Begin(Task<AssetLibrary> loading)
    {
        Task.Run(YardScenery.Build);
        Task.Run(async () =>
        {
            var assets = await loading;
            foreach (var scene in assets.FindAll<SceneTemplate>())
                _ = Task.Run(scene.Build);
            foreach (var template in assets.FindAll<Template>())
                _ = Task.Run(template.Build);
        });
    }
}
