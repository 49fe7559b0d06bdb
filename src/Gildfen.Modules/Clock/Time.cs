using System.Globalization;
using Gildfen.Modules.Saving;

namespace Gildfen.Modules.Clock;

/// <summary>A stored point in time, or none.</summary>
public sealed class Time : ICheckedOnLoad
{
    /// <summary>The decimal text of the date-time's binary form; empty when no time is held.</summary>
    public string? Value = "";

    public Time()
    {
    }

    public Time(DateTime dateTime) => SetNewDataTime(dateTime);

    public Time(string? value) => Value = value;

    public Time(long binary) => Value = binary.ToString(CultureInfo.InvariantCulture);

    public bool IsNull => string.IsNullOrEmpty(Value);

    public void SetNewDataTime(DateTime dateTime) => Value = DateTimeText.Write(dateTime);

    /// <exception cref="FormatException">No time is held.</exception>
    public DateTime ToDateTime() => DateTimeText.Read(Value);

    public bool IsSound() => IsNull || DateTimeText.TryRead(Value, out _);
}
