/*
 * Holds a scene's name and path, and reports to a config check when no SceneTemplate is found at
 * the path.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Scenes;

public sealed class SceneDescription
{
    public required string NameScene { get; init; }
    public required string ScenePath { get; init; }

    public void Validate(ConfigCheck check, string field) =>
        check.Require(check.Assets.Find<SceneTemplate>(ScenePath) is not null, field, $"there is no scene at '{ScenePath}'");
}
