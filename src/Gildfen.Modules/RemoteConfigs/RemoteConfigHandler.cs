namespace Gildfen.Modules.RemoteConfigs;

/// <summary>Holds the configuration that the game reads: the fallback at first, then what the loader brings.</summary>
public sealed class RemoteConfigHandler
{
    public RemoteConfigHandler(IRemoteConfig defaultConfig, RemoteConfigLoader loader)
    {
        RemoteConfig = defaultConfig;
        Load(loader);
    }

    public event Action? Initialized;

    public IRemoteConfig RemoteConfig { get; private set; }
    public bool IsInitialized { get; private set; }

    // Nobody awaits this: as async void, what a listener throws reaches the frame's log.
    private async void Load(RemoteConfigLoader loader)
    {
        var config = await loader.GetAsync();

        // A loader that fails at once must not finish before anyone could subscribe.
        await Task.Yield();
        IsInitialized = true;
        RemoteConfig = config;
        Initialized?.Invoke();
    }
}
