namespace Gildfen.Engine.Seams;

public interface IHttp
{
    /// <summary>The text of a successful answer; null after any failure or a time-out. The task itself never fails.</summary>
    Task<string?> GetAsync(string address);
}

/// <summary>For a host without a network: every request fails at once.</summary>
public sealed class OfflineHttp : IHttp
{
    public Task<string?> GetAsync(string address) => Task.FromResult<string?>(null);
}
