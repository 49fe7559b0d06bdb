/*
 * Serves remote values in two steps: FetchAsync loads them from the assets into a waiting slot,
 * and ActivateAsync makes them the ones that the getters and Keys answer from. Until both have
 * run, in that order, answers come from a new FallbackConfig.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.RemoteConfigs;

namespace Gildfen.Services.StandIns;

/// <summary>Answers from a shipped asset, after as long as a server might take.</summary>
public sealed class LocalRemoteConfig(AssetLibrary assets, TimeProvider clock) : IRemoteConfigSdk
{
    private static readonly TimeSpan Latency = TimeSpan.FromSeconds(0.2);

    private FallbackConfig _fetched = new();
    private FallbackConfig _active = new();

    public IEnumerable<string> Keys => _active.Values.Select(pair => pair.Name);

    public string Source => "the values shipped with the game";

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Waits on the injected clock, so a clock under a caller's control also controls this
        // delay.
        await Task.Delay(Latency, clock);
        _fetched = assets.Get<RemoteValuesConfig>(RemoteValuesConfig.Path).Remote;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public bool GetBoolean(string name) => _active.GetBoolean(name);

    public string GetString(string name) => _active.GetString(name);

    public double GetDouble(string name) => _active.GetDouble(name);
}
