/*
 * Runs the clock's synchronisation against a local server that gives one raw answer, and reads
 * from the log which time was taken. Start builds an engine with the given address and HTTP
 * client, and WatchedHttp passes requests on while keeping their task, so that a test can wait for
 * the real network between steps of engine time. Two further tests cover a clock without an
 * address and addresses that lead nowhere.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Clock;
using Gildfen.Services.Network;

namespace Gildfen.Tests.Services.Network;

/// <summary>The game clock's synchronisation, through the real client.</summary>
public sealed class ClockRequestTests
{
    /// <summary>
    /// The two years differ so that the year in the log line tells the server's time from the
    /// device's.
    /// </summary>
    private const int ServerYear = 2031;
    private const int DeviceYear = 2026;

    /// <summary>
    /// A day in the middle of the year, so that no time zone can move it into another one.
    /// </summary>
    private static readonly string GoodBody = $$"""{"currentFileTime":{{new DateTime(ServerYear, 6, 1).ToFileTimeUtc()}}}""";

    /// <summary>
    /// A row holds the raw answer, whether the connection is then left open, and the year expected
    /// in the log. Answers that fail as HTTP fall back to the device's year. Those that arrive
    /// whole but hold no usable time expect null, which means no log line. Cutting off five
    /// characters leaves the body shorter than its declared length.
    /// </summary>
    public static TheoryData<string, bool, int?> Answers => new()
    {
        { LoopbackServer.Answer(GoodBody), false, ServerYear },
        { LoopbackServer.Answer(GoodBody, status: 500), false, DeviceYear },
        { "this is not HTTP\r\n\r\n", false, DeviceYear },
        { LoopbackServer.Answer(GoodBody)[..^5], false, DeviceYear },
        { "HTTP/1.1 200 OK\r\nContent-Length: 2000000000\r\n\r\n", false, DeviceYear },
        { "HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=runes\r\n\r\n{}", false, DeviceYear },
        { "", true, DeviceYear },
        { LoopbackServer.Answer(GoodBody)[..^5], true, DeviceYear },
        { LoopbackServer.Answer("<html>"), false, null },
        { LoopbackServer.Answer("[]"), false, null },
        { LoopbackServer.Answer("{}"), false, null },
        { LoopbackServer.Answer("""{"currentFileTime":1.5}"""), false, null },
        { LoopbackServer.Answer("""{"currentFileTime":-1}"""), false, null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task A_good_answer_sets_the_clock_a_failure_falls_back_and_garbage_changes_nothing(string answer, bool hangs, int? year)
    {
        using var server = new LoopbackServer(answer, hangs);
        // A hanging row has to run into the time limit, so it is short there; for the others it is
        // long enough not to decide the outcome.
        using var client = new HttpGetter(TimeSpan.FromSeconds(hangs ? 0.2 : 60));
        var http = new WatchedHttp(client);
        using var test = Start(server.Address, http);

        // The clock asks in engine time but the answer comes in real time, so the task is awaited
        // before the engine steps on to handle it.
        test.RunUntil(() => http.Request is not null, withinSeconds: 10.1);
        await http.Request!;
        test.Step(3);

        if (!hangs)
            Assert.Equal(["/api/json/utc/now"], server.Requests);
        Assert.Equal(year is null ? 0 : 1, test.Log.Lines.Count);
        // With no lines in the log this passes by itself, so the count above is what proves that
        // garbage changed nothing.
        Assert.All(test.Log.Lines, line => Assert.Matches($@"^\(TimeTest\) Time was synchronised: .*{year}", line));
        Assert.Equal(DeviceYear, test.Container.Resolve<TimeTweenerFactory>().GetCurrentTime().Year);
    }

    [Fact]
    public void Without_an_address_nothing_is_asked()
    {
        var http = new WatchedHttp(new OfflineHttp());
        using var test = Start(Gildfen.Content.GameContent.Load().Get<ClockConfig>(ClockConfig.Path).ServiceAddress, http);

        // Long enough for two synchronisations, which log a line each though no request is made.
        test.Run(21);

        Assert.Null(http.Request);
        Assert.Equal(2, test.Log.Lines.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    [InlineData("http://127.0.0.1:1")]
    public async Task An_address_that_leads_nowhere_gives_no_answer(string address)
    {
        using var client = new HttpGetter();
        Assert.Null(await client.GetAsync(address));
    }

    /// <summary>
    /// The address and the client must be in place before the clock is installed.
    /// </summary>
    private static TestEngine Start(string address, IHttp http)
    {
        var assets = new AssetLibrary();
        assets.Add(ClockConfig.Path, new ClockConfig { ServiceAddress = address });
        var test = new TestEngine(assets);
        test.Container.BindInstance(http);
        test.InstallStorage();
        test.InstallClock();
        return test;
    }

    private sealed class WatchedHttp(IHttp real) : IHttp
    {
        /// <summary>
        /// Stays null until a request is made, and then holds the latest one.
        /// </summary>
        public Task<string?>? Request { get; private set; }

        public Task<string?> GetAsync(string address) => Request = real.GetAsync(address);
    }
}
