/*
 * Holds a window's size and reads it from the command line, refusing with an error whatever is not
 * two whole numbers within the limits.
 */
using System.CommandLine;
using System.Globalization;

namespace Gildfen.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new WindowSize(1280, 720),
        CustomParser = given =>
        {
            var text = given.Tokens[0].Value;
            // "1280x720" passes; "1280" and "1x2x3" fail on the number of parts, and "100x720"
            // because 100 is below the smallest side.
            if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
                return new WindowSize(across, down);
            given.AddError($"'{text}' is no size: --size takes WxH, each from {Smallest} to {Largest}, such as 1280x720.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits only, so "+800" and " 800" give null, as does a number too
    /// large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= Smallest and <= Largest ? side : null;
}
