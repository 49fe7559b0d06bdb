/*
 * Builds one load command for each scene description, in the order given, over the one shared
 * loader service, and keeps the scene's name beside it.
 */
namespace Gildfen.Modules.Scenes;

public sealed record CommandWithSceneName(LoadSceneCommand LoadSceneCommand, string NameScene);

public abstract class SceneLoaderBase(ISceneLoaderService sceneLoaderService)
{
    public List<CommandWithSceneName> CreateCommands(IEnumerable<SceneDescription> scenes) =>
        [.. scenes.Select(scene => new CommandWithSceneName(new LoadSceneCommand(sceneLoaderService, scene.ScenePath), scene.NameScene))];
}
