using Gildfen.Modules.Reactive;

namespace Gildfen.Modules.Connectivity;

public interface IRunnable
{
    void Run();
}

public interface INetReachabilityWatcher : IRunnable
{
    ISubject<bool> HasStableConnection { get; }
}

/// <summary>Probes the connection over and over in the background. Run from inside a frame, it publishes on the main thread.</summary>
/// <param name="clock">Its timers are used from other threads, so this is the system's and not the engine's.</param>
public sealed class NetReachabilityWatcher(ConnectivityConfig config, IPinger pinger, TimeProvider clock)
    : INetReachabilityWatcher, IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly INetConnectionReporter _connectionReporter = new NetConnectionReporter(config.Uris, pinger, clock);
    private readonly CancellationTokenSource _tokenSource = new();

    public ISubject<bool> HasStableConnection { get; } = new Subject<bool>(false);

    public void Run()
    {
        var token = _tokenSource.Token;
        var caller = SynchronizationContext.Current;
        Task.Factory.StartNew(() => Watch(caller, token), token, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Dispose()
    {
        HasStableConnection.Dispose();
        _tokenSource.Cancel();
        _tokenSource.Dispose();
    }

    private async Task Watch(SynchronizationContext? caller, CancellationToken token)
    {
        while (true)
        {
            var report = await _connectionReporter.GetReportAsync();

            // The subject takes no lock, so it is only touched where its subscribers live.
            if (caller is null)
                HasStableConnection.Next(report.IsStable);
            else
                caller.Post(_ => HasStableConnection.Next(report.IsStable), null);
            await Task.Delay(Interval, clock, token);
        }
    }
}
