using System.Globalization;

namespace Gildfen.Modules.Clock;

/// <summary>How times are stored: a 64-bit number in decimal, with the ticks in bits 0 to 61 and the kind above them.</summary>
internal static class DateTimeText
{
    private const long TicksMask = (1L << 62) - 1;

    public static string Write(DateTime dateTime) => dateTime.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime Read(string? text) =>
        TryRead(text, out var dateTime) ? dateTime : throw new FormatException($"'{text}' is no time.");

    public static bool TryRead(string? text, out DateTime dateTime)
    {
        var isTime = long.TryParse(text, CultureInfo.InvariantCulture, out var binary) && (binary & TicksMask) <= DateTime.MaxValue.Ticks;
        dateTime = isTime ? new DateTime(binary & TicksMask, DateTimeKind.Utc) : default;
        return isTime;
    }
}
