/*
 * Links the scene loading to the screen from construction until Dispose: progress goes through
 * UpdateLoading to the bar, while completion calls the layout directly.
 */
using Gildfen.Game.Startup;

namespace Gildfen.Game.Loading;

/// <summary>Feeds the bar, and takes the screen away when the main scenes are loaded.</summary>
public sealed class LoadingScreenService : IDisposable
{
    private readonly SceneLoadCommand _sceneLoadCommand;
    private readonly LoadingScreenLayout _layout;

    public LoadingScreenService(SceneLoadCommand sceneLoadCommand, LoadingScreenLayout layout)
    {
        _sceneLoadCommand = sceneLoadCommand;
        _layout = layout;
        sceneLoadCommand.OnUpdateProgress += UpdateLoading;
        sceneLoadCommand.OnCompleteLoadMainScenes += layout.FinishLoading;
    }

    /// <summary>
    /// The value is passed on unscaled, so the slider's range has to match the command's.
    /// </summary>
    public void UpdateLoading(float value) => _layout.ProgressBar.Value = value;

    public void Dispose()
    {
        _sceneLoadCommand.OnUpdateProgress -= UpdateLoading;
        // Removal works because the delegate has the same layout and method as the one added.
        _sceneLoadCommand.OnCompleteLoadMainScenes -= _layout.FinishLoading;
    }
}
