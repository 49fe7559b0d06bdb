using System.Globalization;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;
using Gildfen.Modules.Analytics.Starting;
using Gildfen.Modules.Analytics.Strategies;
using Gildfen.Tests.Game.Ads;
using static Gildfen.Modules.Analytics.EventsServiceType;

namespace Gildfen.Tests.Modules.Analytics;

public sealed class EventsServiceTests
{
    private const EventsServiceType GameService = EventsServiceType.Game;

    private static readonly DataEventCurrency Cash = new("real_cash", 12.5, "Cash", "Order");

    [Fact]
    public void Parameters_reach_three_services_with_their_real_values_and_the_label_the_other_two()
    {
        using var culture = new CommaCulture();
        using var ads = new AdsBench().Install();
        var data = new DataEventDesignWithParams("order_accept", new("text", "да"), new("share", 1.5), new("count", 9007199254740993));

        Assert.Equal(
            [
                """general {"name":"order_accept","parameters":{"text":"да","share":1.5,"count":9007199254740993}}""",
                """product {"name":"playing_days","value":0}""",
                """product {"name":"order_accept","properties":{"text":"да","share":1.5,"count":9007199254740993}}""",
                """attribution_b {"name":"order_accept","values":{"text":"да","share":"1.5","count":"9007199254740993"}}""",
                """game {"eventId":"order_accept"}""",
                """attribution_a {"token":"local_order_accept"}""",
            ],
            Sent(ads, events => events.DesignEventWithParams(data, Everything)));
    }

    [Fact]
    public void Revenue_reaches_each_service_in_its_own_form()
    {
        using var culture = new CommaCulture();
        using var ads = new AdsBench().Install();
        const string Fields = """{"ad_source":"Net","ad_format":"INTER","ad_unit_name":"here","currency":"USD","value":0.25}""";

        var sent = Sent(ads, events => events.AdRevenuePaidEvent(Impression(0.25), Everything));

        Assert.Equal(["general", "general", "game", "attribution_a", "product", "attribution_b"], sent.Select(ServiceOf));
        Assert.EndsWith($$"""{"name":"ad_impression","parameters":{{Fields}}}""", sent[0]);
        Assert.EndsWith($$"""{"name":"custom_ad_imp","parameters":{{Fields}}}""", sent[1]);
        Assert.Contains("""
            "sdkName":"Net","placement":"here","customFields":{"Currency":"USD","Value":0.25}
            """, sent[2]);
        Assert.EndsWith("""
            "revenue":0.25,"currency":"USD","impressionsCount":1,"unit":"INTER","placement":"here","network":"Net"}
            """, sent[3]);
        Assert.EndsWith("""
            "quantity":1,"price":0.25,"receipt":"","signature":"","revenueType":"ads","properties":{"$revenue":0.25}}
            """, sent[4]);
        Assert.EndsWith("""{"af_adSource":"Net","af_revenue":"0.25","af_currency":"USD","af_adFormat":"INTER"}}""", sent[5]);
        Assert.Empty(Sent(ads, events => events.AdRevenuePaidEvent(Impression(-1), Product)));
    }

    [Fact]
    public void The_flags_and_the_masks_together_choose_the_services()
    {
        using var ads = new AdsBench(("AnalyticsConfig", "eventMask", """
            { "adRevenuePaidEventServices": "Game", "designEventServices": "AttributionA, AttributionB",
                "designWithParamsEventServices": "Game" }
            """)).Install();

        Assert.Equal(["attribution_a", "game", "attribution_b"], ads.Analytics.Select(entry => entry.Service));
        Assert.Empty(Reached(events => events.DesignEvent(new DataEventDesign("step"), GameService | Pellmark)));
        Assert.Equal(["attribution_b"], Reached(events => events.DesignEvent(new DataEventDesign("has_no_token"), Everything)));
        Assert.Equal(["game"], Reached(events => events.DesignEventWithParams(new DataEventDesignWithParams("step"), Everything)));
        Assert.Equal(["game"], Reached(events => events.AdRevenuePaidEvent(Impression(0), Everything)));
        Assert.Equal(["game"], Reached(events => events.EarnVirtualCurrency(Cash, Everything)));
        Assert.Empty(Reached(events => events.SpendVirtualCurrency(Cash, General)));

        IEnumerable<string> Reached(Action<IEventsService> send) => Sent(ads, send).Select(ServiceOf);
    }

    [Fact]
    public void A_banners_revenue_is_left_out()
    {
        using var ads = new AdsBench().Install();
        var source = new RevenueSource();
        _ = ads.Container.Create<AdRevenueAnalytics>(source);

        Assert.Empty(Sent(ads, _ => source.Pay(AdType.Banner)));
        Assert.NotEmpty(Sent(ads, _ => source.Pay(AdType.Rewarded)));
    }

    [Theory]
    [InlineData(86_399, 0)]
    [InlineData(86_400, 1)]
    public void Playing_days_count_from_the_first_event_and_hold_for_the_launch(int secondsLater, int days)
    {
        using var test = new TestEngine();
        test.InstallStorage();
        test.Preferences.SetString(ProductEvent.FirstOpenKey, "soon");
        test.Clock.UtcNow = new DateTimeOffset(2010, 1, 1, 1, 0, 0, TimeSpan.Zero);
        var first = Launch();
        Assert.Equal(0, first.DaysOfPlayingInt);

        test.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal((0, days), (first.DaysOfPlayingInt, Launch().DaysOfPlayingInt));
        Assert.Equal(3600, int.Parse(test.Preferences.GetString(ProductEvent.FirstOpenKey)!, CultureInfo.InvariantCulture));

        ProductEvent Launch() => test.Container.Create<ProductEvent>(test.Container.Resolve<AnalyticsSdks>().Product);
    }

    [Fact]
    public void The_product_service_does_not_start_without_a_key_and_no_key_is_written_down()
    {
        using var ads = new AdsBench(
            ("AnalyticsConfig", "productApiKey", "\"\""),
            ("AnalyticsConfig", "attributionBDevKey", "\"hush\""),
            ("AnalyticsConfig", "attributionASettings.appToken", "\"hush\"")).Install();

        var started = ads.Analytics.Where(entry => entry.Call == "start").Select(entry => entry.Service);
        Assert.Equal(["general", "attribution_a", "game", "attribution_b"], started);
        Assert.Contains(ads.Test.Log.Lines, line => line.Contains("no API key"));
        Assert.DoesNotContain(ads.Analytics, entry => entry.ToJson().Contains("hush"));
    }

    [Fact]
    public void A_service_that_cannot_start_is_logged_and_one_that_throws_stops_the_services_after_it()
    {
        using var ads = new AdsBench().Install();
        var sdks = ads.Container.Resolve<AnalyticsSdks>() with { General = new BrokenGeneral() };
        var (initializer, starts) = (ads.Test.Spawn(new AnalyticsInitializer()), new List<bool>());
        initializer.Construct(sdks);
        initializer.OnGeneralInit += starts.Add;
        ads.Test.Step();
        Assert.Equal([false], starts);
        Assert.Contains(ads.Test.Log.Lines, line => line.Contains(nameof(DependencyStatus.Unavailable)));

        var events = ads.Container.Create<EventsService>(sdks);
        var sent = Sent(ads, _ => Assert.Throws<IOException>(() => events.DesignEvent(new DataEventDesign("order_accept"), Everything)));
        Assert.Equal(["game", "attribution_a"], sent.Select(ServiceOf));
    }

    [Fact]
    public void Parameters_join_in_the_order_they_are_written()
    {
        EventParameter first = new("first", "text"), second = new("second", 2.0), third = new("third", 3L);

        Assert.Equal([first, second, third], first + second + third);
        Assert.Equal([first, second, third], first + (second + third));
    }

    private static DataEventAdImpression Impression(double value) => new(new SdkSource("sdk"), "Net", "INTER", "here", "USD", value);

    private static string ServiceOf(string sent) => sent.Split(' ')[0];

    private static List<string> Sent(AdsBench ads, Action<IEventsService> send)
    {
        var before = ads.Analytics.Count();
        send(ads.Container.Resolve<IEventsService>());
        return [.. ads.Analytics.Skip(before).Select(entry => $"{entry.Service} {entry.ToJson().Split("\"data\":")[1][..^1]}")];
    }

    private sealed class BrokenGeneral : IGeneralSdk
    {
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Unavailable);

        public void SelectDefaultApp() => throw new IOException();

        public void SetDebugLogging() => throw new IOException();

        public void SetCollectionEnabled(bool isEnabled) => throw new IOException();

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => throw new IOException();
    }

    private sealed class RevenueSource : IMediationNetworkAnalytics
    {
        public event Action<IDataEventAdImpression, AdType>? OnAdRevenuePaidEvent;

        public void Pay(AdType type) => OnAdRevenuePaidEvent?.Invoke(Impression(1), type);
    }
}
