namespace Gildfen.Modules.RemoteConfigs;

public interface IRemoteConfig
{
    bool GetBoolean(string name);

    string GetString(string name);

    double GetDouble(string name);
}

/// <summary>The remote-configuration service, as the host supplies it. Its values are those last activated.</summary>
public interface IRemoteConfigSdk : IRemoteConfig
{
    IEnumerable<string> Keys { get; }

    /// <summary>Where the values come from, in words for the log.</summary>
    string Source { get; }

    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();
}
