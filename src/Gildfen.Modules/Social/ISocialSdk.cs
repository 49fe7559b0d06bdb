namespace Gildfen.Modules.Social;

/// <summary>The social service, as the host supplies it.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onInitialized">Called later, whether or not the start worked.</param>
    /// <param name="onHideGame">Hears false when the service covers the game, and true when the game is shown again.</param>
    void Start(Action onInitialized, Action<bool> onHideGame);

    void ActivateApp();
}
