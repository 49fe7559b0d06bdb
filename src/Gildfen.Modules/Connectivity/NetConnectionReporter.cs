/*
 * Judges the connection by racing one ping per address against a two-second timer, then stamps the
 * verdict with the clock's local time.
 */
using System.Net.NetworkInformation;

namespace Gildfen.Modules.Connectivity;

public interface INetConnectionReporter
{
    Task<INetConnectionReport> GetReportAsync();
}

/// <summary>Pings the hosts of all its addresses at once. The first outcome decides, also when it is a failure.</summary>
public sealed class NetConnectionReporter(IReadOnlyCollection<string> uris, IPinger pinger, TimeProvider clock) : INetConnectionReporter
{
    public const int TimeOutMs = 2000;

    private static readonly byte[] Buffer = new byte[32];
    private static readonly PingOptions PingOptions = new(ttl: 128, dontFragment: true);

    public async Task<INetConnectionReport> GetReportAsync()
    {
        var timer = Task.Delay(TimeSpan.FromMilliseconds(TimeOutMs), clock);
        var echoes = uris.Select(uri => pinger.SendAsync(new Uri(uri).Host, TimeOutMs, Buffer, PingOptions)).ToList();
        await Task.WhenAny([.. echoes, timer]).ConfigureAwait(false);
        // A finished timer means unstable, even beside a successful echo. Completion is tested
        // before Result is read, so a pending echo cannot block here nor a failed one throw.
        var isStable = !timer.IsCompleted && echoes.Exists(echo => echo is { IsCompletedSuccessfully: true, Result: IPStatus.Success });
        return new NetConnectionReport(isStable, clock.GetLocalNow().DateTime);
    }
}
