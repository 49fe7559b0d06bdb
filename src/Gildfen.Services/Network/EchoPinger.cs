/*
 * Sends one ping and returns only its status; a PingException from a failed send goes on to the
 * caller.
 */
using System.Net.NetworkInformation;
using Gildfen.Modules.Connectivity;

namespace Gildfen.Services.Network;

public sealed class EchoPinger : IPinger
{
    public async Task<IPStatus> SendAsync(string host, int timeOutMs, byte[] buffer, PingOptions options)
    {
        using var ping = new Ping();
        return (await ping.SendPingAsync(host, timeOutMs, buffer, options).ConfigureAwait(false)).Status;
    }
}
