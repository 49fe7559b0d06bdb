using System.Net.NetworkInformation;

namespace Gildfen.Modules.Connectivity;

public interface IPinger
{
    /// <summary>One echo request. The task fails when the host's name cannot be resolved.</summary>
    Task<IPStatus> SendAsync(string host, int timeOutMs, byte[] buffer, PingOptions options);
}
