/*
 * Checks how amounts, prices and durations are written as text, and that a rounded amount equals
 * the figure its text shows. The expected texts depend on the current culture, so the constructor
 * sets the invariant one and Dispose restores the device's.
 */
using System.Globalization;
using Gildfen.Modules.Formatting;
using Gildfen.Tests.Game.Economy;

namespace Gildfen.Tests.Modules.Formatting;

public sealed class DoubleExtensionsTests : IDisposable
{
    private readonly CultureInfo _deviceCulture = CultureInfo.CurrentCulture;

    public DoubleExtensionsTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _deviceCulture;

    /// <summary>
    /// The unit is chosen before rounding, so 999.95 reads "1000" and not "1K". From 1e15 on the
    /// units are pairs of letters, one for each further thousand: 1e93 lies 26 steps past "aa",
    /// which gives "ba".
    /// </summary>
    [Theory]
    [InlineData(-0.01, "0")]
    [InlineData(999, "999")]
    [InlineData(999.95, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1250, "1.2K")]
    [InlineData(1350, "1.4K")]
    [InlineData(999_950, "1000K")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e18, "1ab")]
    [InlineData(1e93, "1ba")]
    [InlineData(double.MaxValue, "179.8dt")]
    [InlineData(-1500, "-1500")]
    [InlineData(double.PositiveInfinity, "∞")]
    [InlineData(double.NaN, "NaN")]
    public void Amounts_are_shortened(double value, string text) => Assert.Equal(text, value.FormatBigNum());

    /// <summary>What a button pays is the amount rounded as it reads, so the cash moves by exactly the figure shown.</summary>
    [Theory]
    [InlineData(74.64, 74.6)]
    [InlineData(74.66, 74.7)]
    [InlineData(290.23, 290.2)]
    [InlineData(580.46, 580.5)]
    [InlineData(999.94, 999.9)]
    [InlineData(999.96, 1000)]
    [InlineData(1049.9, 1000)]
    [InlineData(1050.1, 1100)]
    [InlineData(1543, 1500)]
    [InlineData(4949, 4900)]
    [InlineData(4960, 5000)]
    [InlineData(999_949, 999_900)]
    [InlineData(999_950, 1_000_000)]
    [InlineData(1_250_001, 1_300_000)]
    [InlineData(1.26e15, 1.3e15)]
    [InlineData(1.2345e300, 1.2e300)]
    [InlineData(-1500.26, -1500.3)]
    public void An_amount_rounds_to_the_figure_that_it_reads(double value, double figure)
    {
        // The tolerance grows with the figure, because neighbouring doubles near 1e300 lie far
        // apart.
        var (rounded, tolerance) = (value.RoundBigNum(), Math.Abs(figure) * 1e-15);
        Assert.Equal(figure, rounded, tolerance);
        Assert.Equal(rounded, ShownFigure.Of(value.FormatBigNum()), tolerance);
        Assert.Equal(rounded, rounded.RoundBigNum());
        // Rounding this value up to the 179.8dt it reads as would overflow to infinity, so it must
        // stay as it is.
        Assert.Equal(double.MaxValue, double.MaxValue.RoundBigNum());
    }

    /// <summary>
    /// The first form drops whole hours, so 3725 reads "02:05", and the second drops whole days.
    /// Rounding carries over: 59.9996 becomes a full minute.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05", "05s", "00m")]
    [InlineData(59.9996, "01:00", "01:00", "01m")]
    [InlineData(3725, "02:05", "01:02:05", "01h:02m")]
    [InlineData(90_000, "00:00", "01:00:00", "01d:01h:00m")]
    public void Durations_are_written_in_three_ways(double seconds, string minutes, string hours, string days) =>
        Assert.Equal((minutes, hours, days), (seconds.FormatSeconds(), seconds.FormatToHHMMSS(), seconds.FormatToDDHHMM()));

    [Fact]
    public void Numbers_follow_the_device_and_round_halves_to_even()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // 25 a second makes 1500 a minute, written with the comma of the culture set above.
        Assert.Equal(("1,5K/m", "2", "4"), (25d.PerMinute(), 2.5.FormatToInt(), 3.5f.FormatToInt()));
        Assert.Equal("free", 1m.GetFormattedPrice("no such currency", "free"));
    }
}
