using System.Globalization;

namespace Gildfen.Modules.Formatting;

/// <summary>The short texts of amounts and durations, in the device's culture.</summary>
public static class DoubleExtensions
{
    public const int RoundPrecision = 1;

    private const int AlphabetLettersNum = 26;

    /// <summary>The suffix of each power of a thousand: none, K, M, B, T, then aa to zz.</summary>
    private static readonly string[] Symbols =
    [
        "", "K", "M", "B", "T",
        .. Enumerable.Range(0, AlphabetLettersNum * AlphabetLettersNum)
            .Select(i => $"{(char)('a' + (i / AlphabetLettersNum))}{(char)('a' + (i % AlphabetLettersNum))}"),
    ];

    /// <summary>1500 as "1.5K", 10^15 as "1aa". Negative amounts are not shortened.</summary>
    public static string FormatBigNum(this double value, int roundPrecision = RoundPrecision)
    {
        if (!double.IsFinite(value))
            return value switch { > 0 => "∞", < 0 => "-∞", _ => "NaN" };

        var thousands = 0;
        for (; value >= 1000; value /= 1000)
            thousands++;
        return $"{Round(value, roundPrecision)}{Symbols[thousands]}";
    }

    /// <summary>
    /// The amount that <see cref="FormatBigNum"/> shows: 1543 as 1500, 74.64 as 74.6. What a button or label promises is
    /// paid or charged as this, so that the cash moves by the figure the player read.
    /// </summary>
    public static double RoundBigNum(this double value, int roundPrecision = RoundPrecision)
    {
        if (!double.IsFinite(value))
            return value;

        var scale = 1d;
        for (; value >= 1000; value /= 1000)
            scale *= 1000;

        // Whole tenths times hundreds are exact, so 1.3K is 1300 and not 1300.0000000000002.
        var digits = Math.Pow(10, roundPrecision);
        var steps = Math.Round(value * digits);
        var rounded = (scale == 1 ? steps / digits : steps * (scale / digits)) + 0d;

        // The largest amounts round up beyond what a double holds.
        return double.IsFinite(rounded) ? rounded : double.MaxValue;
    }

    /// <summary>Minutes and seconds, "02:05"; hours are dropped.</summary>
    public static string FormatSeconds(this double value) => ToDuration(value).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>"01:02:03", "02:03" or "05s"; days are dropped.</summary>
    public static string FormatToHHMMSS(this double time) => ToDuration(time) switch
    {
        { Hours: not 0 } span => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        { Minutes: not 0 } span => $"{span.Minutes:00}:{span.Seconds:00}",
        var span => $"{span.Seconds:00}s",
    };

    /// <summary>"01d:02h:03m", "02h:03m" or "03m".</summary>
    public static string FormatToDDHHMM(this double time) => ToDuration(time) switch
    {
        { Days: not 0 } span => $"{span.Days:00}d:{span.Hours:00}h:{span.Minutes:00}m",
        { Hours: not 0 } span => $"{span.Hours:00}h:{span.Minutes:00}m",
        var span => $"{span.Minutes:00}m",
    };

    public static string FormatToInt(this double number) => $"{Round(number, 0)}";

    public static string FormatToInt(this float number) => FormatToInt((double)number);

    public static string PerSecond(this double value) => $"{value.FormatBigNum()}/s";

    public static string PerMinute(this double value) => $"{(value * TimeSpan.SecondsPerMinute).FormatBigNum()}/m";

    public static string PerHour(this double value) => $"{(value * TimeSpan.SecondsPerHour).FormatBigNum()}/h";

    public static string PerDay(this double value) => $"{(value * TimeSpan.SecondsPerDay).FormatBigNum()}/day";

    /// <summary>The price as the first culture that pays in this currency writes it.</summary>
    public static string GetFormattedPrice(this decimal price, string currencyCode, string fallbackPrice)
    {
        var culture = Array.Find(
            CultureInfo.GetCultures(CultureTypes.SpecificCultures),
            each => each.Name.Length > 0 && new RegionInfo(each.Name).ISOCurrencySymbol == currencyCode);
        return culture is null ? fallbackPrice : price.ToString("C", culture);
    }

    /// <summary>These seconds to the nearest millisecond, halves away from zero.</summary>
    public static TimeSpan ToDuration(this double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    // Adding zero turns the -0 that a tiny negative amount rounds to into 0.
    private static double Round(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (Math.Round(value * scale) / scale) + 0d;
    }
}
