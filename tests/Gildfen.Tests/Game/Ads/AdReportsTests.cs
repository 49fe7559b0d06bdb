/*
 * Checks which web requests the ad services send about the device and about rewarded revenue, and
 * that the answers do not disturb the ads. Bench binds a watched HTTP client and a fixed device
 * before it installs the services, so that these are the ones used. WatchedHttp keeps a task per
 * request, which lets a test wait for the network and then step a frame to run the game's
 * continuations. The remaining tests look at the log of a start and at how long the advertising
 * identifier lasts.
 */
using System.Collections.Concurrent;
using Gildfen.Content;
using Gildfen.Engine.Seams;
using Gildfen.Game.Ads;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Devices;
using Gildfen.Services.Network;
using Gildfen.Services.StandIns;
using Gildfen.Tests.Services.Network;

namespace Gildfen.Tests.Game.Ads;

public sealed class AdReportsTests
{
    /// <summary>
    /// The model "Desk &amp; Co=1" must arrive escaped, or its ampersand and equals sign would
    /// split it into further parameters.
    /// </summary>
    private const string DeviceReport =
        "/device.php?board=board&product=product&device=device&manufacturer=manufacturer&brand=brand&model=Desk%20%26%20Co%3D1";

    /// <summary>
    /// The revenue keeps its decimal point under the test's culture, and the slash of "id/7"
    /// becomes %2F.
    /// </summary>
    private const string RevenueReport =
        "/rt-revenue-api/?bundle=test.app&revenue=0.25&country=ZZ&network=House&precision=exact&idfa=id%2F7&format=REWARDED";

    /// <summary>
    /// The rows are a proper answer, bytes that are not HTTP, and an answer that promises 600
    /// bytes, sends four and hangs.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 6\r\n\r\nthanks", false, 2)]
    [InlineData("\u0001 no protocol at all\r\n\r\n", false, 0)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 600\r\n\r\nslow", true, 0)]
    public async Task The_device_and_each_rewarded_ad_are_reported_whatever_the_answer(string answer, bool hangs, int answersLogged)
    {
        using var culture = new CommaCulture();
        using var server = new LoopbackServer(answer, hangs);
        // Only the hanging answer has to run into the timeout, so it is short there and generous
        // elsewhere to spare slow machines.
        using var getter = new HttpGetter(TimeSpan.FromSeconds(hangs ? 3 : 60));
        var http = new WatchedHttp(getter);
        using var ads = Bench(http, new Device("id/7"), server.Address);

        ads.Mediation.Revenue = 0.25;
        // This interstitial is watched to the end too, yet the expected requests below hold no
        // report of it.
        ads.Factory.ShowInter(new AdUnitPlace()).Execute();
        ads.WatchAd();
        ads.AskForReward();
        ads.WatchAd();
        Assert.Equal([true, false], ads.Results);
        // Once the requests have ended, their continuations are waiting for a frame; without the
        // step the answers would not be in the log yet.
        await Task.WhenAll(http.Requests);
        ads.Test.Step();

        // Sorted because the two requests may arrive in either order.
        Assert.Equal([DeviceReport, RevenueReport], server.Requests.Order(StringComparer.Ordinal));
        Assert.Equal(answersLogged, ads.Test.Log.Lines.Count(line => line.Contains("Response = ")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_sent_as_shipped_or_by_a_device_that_cannot_be_read(bool isShipped)
    {
        var http = new WatchedHttp(new OfflineHttp());
        // The second case has an address set, so that only the unreadable device can explain why
        // nothing is sent.
        var url = isShipped ? GameContent.Load().Get<ReportingConfig>(ReportingConfig.Path).Url : "http://127.0.0.1:9";
        using var ads = Bench(http, new Device(isShipped ? "id" : null), url);

        ads.AskForReward();
        ads.WatchAd();

        Assert.Empty(http.Requests);
        Assert.Equal(!isShipped, ads.Test.Log.Lines.Any(line => line.Contains("Cant read android.os.Build")));
    }

    [Fact]
    public void Starting_the_ad_services_is_no_error_and_fetches_nothing()
    {
        using var ads = new AdsBench();
        ads.Install();

        Assert.Contains(ads.Test.Log.Lines, line => line == "MediationSdk has been initialized");
        Assert.Contains(ads.Test.Log.Lines, line => line.Contains("the values shipped with the game", StringComparison.Ordinal));
        // The start message has to be an ordinary line, so it is looked for in both lists.
        Assert.DoesNotContain(ads.Test.Log.Errors, line => line.StartsWith("MediationSdk", StringComparison.Ordinal));
        Assert.DoesNotContain(ads.Test.Log.Lines, line => line.Contains("fetch", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_advertising_identifier_is_random_and_stays_with_the_save()
    {
        var save = new MemoryPreferences();
        var first = Device(save).GetAdvertisingId();

        // A new device over the same preferences acts like a restart: the identifier can only
        // match if it was read from the save.
        Assert.Equal(first, Device(save).GetAdvertisingId());
        Assert.NotEqual(first, Device(new MemoryPreferences()).GetAdvertisingId());

        static LocalDevice Device(IPreferences save) => new(save, new MemoryLog());
    }

    private static AdsBench Bench(IHttp http, IDevice device, string url)
    {
        var ads = new AdsBench();
        // The client and the device have to be bound before Install, which loads the scene that
        // uses them.
        ads.Container.BindInstance(http);
        ads.Container.BindInstance(device);
        return ads.Install(url);
    }

    private sealed class WatchedHttp(IHttp http) : IHttp
    {
        public ConcurrentQueue<Task> Requests { get; } = new();

        public Task<string?> GetAsync(string address)
        {
            // What is kept ends only after the game's continuation has been posted to the frame.
            var answer = new TaskCompletionSource<string?>();
            // SetResult runs or posts the waiting continuation before it returns, since the source
            // was not told to run continuations asynchronously.
            Requests.Enqueue(Task.Run(async () => answer.SetResult(await http.GetAsync(address))));
            return answer.Task;
        }
    }

    private sealed class Device(string? advertisingId) : IDevice
    {
        public string ApplicationId => "test.app";

        /// <summary>
        /// A missing identifier also makes the build fields unreadable; otherwise a field answers
        /// with its own name in lower case, as in "board=board".
        /// </summary>
        public string GetBuildField(string name) =>
            advertisingId is null ? throw new IOException() : name == "MODEL" ? "Desk & Co=1" : name.ToLowerInvariant();

        public string? GetAdvertisingId() => advertisingId;
    }
}
