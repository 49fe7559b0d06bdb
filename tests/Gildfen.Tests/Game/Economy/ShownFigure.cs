using System.Globalization;
using System.Text.RegularExpressions;

namespace Gildfen.Tests.Game.Economy;

/// <summary>The amount that a shortened figure at the end of a text stands for: "CLAIM 1.5K" for 1500, "+ 580.4" for 580.4.</summary>
internal static partial class ShownFigure
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T"];

    public static double Of(string text)
    {
        var match = Figure().Match(text);
        Assert.True(match.Success, $"no figure in \"{text}\"");
        var (digits, suffix) = (match.Groups[1].Value, match.Groups[2].Value);
        var thousands = Array.IndexOf(Suffixes, suffix) is var index and >= 0
            ? index
            : Suffixes.Length + ((suffix[0] - 'a') * 26) + (suffix[1] - 'a');
        return double.Parse(digits, CultureInfo.CurrentCulture) * Math.Pow(1000, thousands);
    }

    [GeneratedRegex(@"(-?\d+(?:[.,]\d+)?)(K|M|B|T|[a-z]{2})?$")]
    private static partial Regex Figure();
}
