/*
 * Sends design events and ad revenue to the product analytics SDK and counts the days since the
 * first launch. Design events pass through Send, which first sets that count as a user property;
 * revenue bypasses it. The first launch is stored as seconds since 2010, written when the count is
 * first asked for and nothing was stored before.
 */
using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Analytics.Sdks;
using Gildfen.Modules.Saving;

namespace Gildfen.Modules.Analytics.Strategies;

public sealed class ProductEvent(IProductSdk sdk, IPreferences preferences, ISaveService saver, TimeProvider clock, ILog log)
    : IDesignEvent, IDesignEventWithParameters, IAdImpressionEvent
{
    public const string FirstOpenKey = "o23r59hk619ez7c189j00z_mvce_rfto";

    private const float SecondsInDay = 86400;

    private static readonly DateTimeOffset Epoch = new(2010, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // Read at once, so that a damaged one is found before the start counts as good.
    private readonly string? _firstOpen = saver.LoadText(FirstOpenKey, IsSound, "A first open is a whole number of seconds since 2010.");

    private int? _days;

    public EventsServiceType Service => EventsServiceType.Product;

    /// <summary>Whole days since the first launch, as they stood when first asked in this one.</summary>
    public int DaysOfPlayingInt => _days ??= CountDays();

    public void DesignEvent(DataEventDesign data) => Send(data.Label, null);

    public void DesignEventWithParameters(DataEventDesignWithParams data) =>
        Send(data.Label, ParameterValues.ToMap(data.EventParameters, ParameterValues.ConvertToGeneralParameter));

    public void AdRevenuePaidEvent(IDataEventAdImpression data)
    {
        if (data.Value < 0)
            return;
        log.Info(FormattableString.Invariant($"Ad revenue: {data.Value}"));
        var properties = new Dictionary<string, object> { ["$revenue"] = data.Value };
        sdk.LogRevenue(new ProductRevenue(data.AdFormat, Quantity: 1, data.Value, Receipt: "", Signature: "", "ads", properties));
    }

    private void Send(string label, Dictionary<string, object>? properties)
    {
        sdk.SetUserProperty("playing_days", DaysOfPlayingInt);
        sdk.LogEvent(label, properties);
    }

    private int CountDays()
    {
        var now = (long)(clock.GetUtcNow() - Epoch).TotalSeconds;
        // Dividing by a float keeps the fraction for Floor: 200000 seconds give 2.31 and so 2
        // days. These are spans of 24 hours, not calendar days.
        if (_firstOpen is not null)
            return (int)MathF.Floor((now - long.Parse(_firstOpen, CultureInfo.InvariantCulture)) / SecondsInDay);
        // _firstOpen stays null for this run, but DaysOfPlayingInt keeps the 0, so the key is
        // written at most once per instance.
        preferences.SetString(FirstOpenKey, now.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>
    /// Takes digits only: signs, spaces and separators fail, and so does 0. A text that passes can
    /// therefore be parsed in CountDays without an exception.
    /// </summary>
    private static bool IsSound(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) && seconds > 0;
}
