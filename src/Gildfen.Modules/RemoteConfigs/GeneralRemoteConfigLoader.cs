/*
 * Loads the remote values by fetching and then activating them, and hands out an adapter over the
 * SDK. What either step throws goes up to GetAsync in the base class, which answers with the
 * fallback.
 */
using Gildfen.Engine.Seams;
using Gildfen.Modules.Analytics;

namespace Gildfen.Modules.RemoteConfigs;

public sealed class GeneralRemoteConfigLoader(IRemoteConfig fallbackConfig, AnalyticsConfig analyticsConfig, IRemoteConfigSdk sdk, ILog log)
    : RemoteConfigLoader(fallbackConfig, log)
{
    protected override async Task<IRemoteConfig> GetAsyncImpl()
    {
        Log.Info($"Loading the remote configuration from {sdk.Source}.");
        await sdk.FetchAsync(TimeSpan.FromHours(analyticsConfig.RemoteConfigCacheExpiration));
        // The SDK answers with the values last activated, so a fetch alone would not change what
        // is read.
        await sdk.ActivateAsync();
        Log.Info($"The remote configuration from {sdk.Source} is in use.");
        Log.Info($"Remote configuration keys: [{string.Join(", ", sdk.Keys.Select(key => $"'{key}'"))}]");
        return new GeneralRemoteConfigAdapter(sdk);
    }
}

/// <summary>
/// Copies no values: each read asks the SDK again, so a later activation shows through an adapter
/// already handed out.
/// </summary>
public sealed class GeneralRemoteConfigAdapter(IRemoteConfigSdk sdk) : IRemoteConfig
{
    public bool GetBoolean(string name) => sdk.GetBoolean(name);

    public string GetString(string name) => sdk.GetString(name);

    public double GetDouble(string name) => sdk.GetDouble(name);
}
