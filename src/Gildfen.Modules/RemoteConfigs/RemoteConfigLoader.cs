/*
 * Wraps a subclass's GetAsyncImpl so that a failed load still gives callers of GetAsync a
 * configuration.
 */
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.RemoteConfigs;

public interface IRemoteConfigLoader
{
    Task<IRemoteConfig> GetAsync();
}

/// <summary>Gives the fallback when the remote values cannot be had, for whatever reason.</summary>
public abstract class RemoteConfigLoader(IRemoteConfig fallbackConfig, ILog log) : IRemoteConfigLoader
{
    protected ILog Log { get; } = log;

    public async Task<IRemoteConfig> GetAsync()
    {
        try
        {
            // Awaited inside the try, since returning the task itself would let a later failure
            // pass the catch. A cancelled load ends in the fallback too.
            return await GetAsyncImpl();
        }
        catch (Exception exception)
        {
            Log.Warning($"The remote configuration could not be loaded, so the fallback values hold: {exception.Message}");
            return fallbackConfig;
        }
    }

    protected abstract Task<IRemoteConfig> GetAsyncImpl();
}
