/*
 * Drives the connection probe and its watcher by hand, with no network and no real delays. Pinger
 * puts each ping into a channel and leaves its reply open, and HandClock does the same with each
 * timer, so a test takes the next one, checks it and decides when it ends. Pings and timers must
 * be taken in the order in which the tested code makes them.
 */
using System.Net.NetworkInformation;
using System.Threading.Channels;
using Gildfen.Modules.Connectivity;
using Gildfen.Modules.Reactive;

namespace Gildfen.Tests.Modules.Connectivity;

public sealed class ConnectivityTests
{
    private static readonly string[] Uris = ["https://first.invalid/home", "https://second.invalid"];

    private readonly Pinger _pinger = new();
    private readonly HandClock _clock = new();

    [Theory]
    [InlineData("reply", true)]
    [InlineData("bad status", false)]
    [InlineData("unknown host", false)]
    [InlineData("timer", false)]
    public async Task The_first_outcome_decides(string outcome, bool isStable)
    {
        var probe = new NetConnectionReporter(Uris, _pinger, _clock).GetReportAsync();
        var (first, second) = (await _pinger.Next(), await _pinger.Next());
        Assert.Equal(("first.invalid", "second.invalid"), (first.Host, second.Host));
        Assert.False(probe.IsCompleted);

        // One source alone ends here, either the two-second timer or the second ping. The first
        // ping stays unanswered, so the probe has to settle without it.
        if (outcome == "timer")
            (await _clock.Next(seconds: 2))();
        else if (outcome == "unknown host")
            second.Reply.SetException(new PingException("No such host."));
        else
            second.Reply.SetResult(outcome == "reply" ? IPStatus.Success : IPStatus.TimedOut);

        Assert.Equal(isStable, (await probe).IsStable);
    }

    [Fact]
    public async Task The_watcher_publishes_every_probe_in_a_frame_until_it_is_disposed()
    {
        using var test = new TestEngine();
        var watcher = new NetReachabilityWatcher(new ConnectivityConfig { Uris = Uris[..1] }, _pinger, _clock);
        var heard = new List<bool>();
        watcher.HasStableConnection.Subscribe(new Observer<bool>(heard.Add));
        test.Engine.Invoke(watcher.Run);

        // Each pass answers one probe and then fires the pause that leads to the next, so a fourth
        // probe is under way when the loop ends.
        foreach (var status in new[] { IPStatus.Success, IPStatus.Success, IPStatus.TimedOut })
            (await Answer(status))();
        // The results wait for a frame: before the step the subscriber has heard only the initial
        // false.
        Assert.Equal([false], heard);
        test.Step();
        Assert.Equal([false, true, true, false], heard);

        // This answer is still waiting for its frame when the watcher is disposed, so the step
        // below must not publish it.
        await Answer(IPStatus.Success);
        watcher.Dispose();
        test.Step();
        Assert.Equal(4, heard.Count);
        Assert.Throws<ObjectDisposedException>(watcher.Run);

        // Follows one probe through its timers and returns the action that ends the one-second
        // pause after it, leaving the caller to fire it or not.
        async Task<Action> Answer(IPStatus status)
        {
            await _clock.Next(seconds: 2);
            (await _pinger.Next()).Reply.SetResult(status);
            return await _clock.Next(seconds: 1);
        }
    }

    /// <summary>
    /// The limit of a minute turns a ping or timer that never comes into a failure instead of a
    /// test that hangs.
    /// </summary>
    private static Task<T> NextOf<T>(Channel<T> channel) => channel.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1));

    private sealed record Echo(string Host, TaskCompletionSource<IPStatus> Reply);

    private sealed class Pinger : IPinger
    {
        private readonly Channel<Echo> _sent = Channel.CreateUnbounded<Echo>();

        public Task<Echo> Next() => NextOf(_sent);

        public Task<IPStatus> SendAsync(string host, int timeOutMs, byte[] buffer, PingOptions options)
        {
            var echo = new Echo(host, new TaskCompletionSource<IPStatus>());
            _sent.Writer.TryWrite(echo);
            return echo.Reply.Task;
        }
    }

    /// <summary>Hands each timer to the test, which fires it or not.</summary>
    private sealed class HandClock : TimeProvider
    {
        private readonly Channel<(TimeSpan Due, Action Fire)> _timers = Channel.CreateUnbounded<(TimeSpan, Action)>();

        public async Task<Action> Next(int seconds)
        {
            var (due, fire) = await NextOf(_timers);
            Assert.Equal(TimeSpan.FromSeconds(seconds), due);
            return fire;
        }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            _timers.Writer.TryWrite((dueTime, () => callback(state)));
            // The real timer gets an infinite due time and so does not start by itself; the queued
            // action is what runs the callback.
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}
