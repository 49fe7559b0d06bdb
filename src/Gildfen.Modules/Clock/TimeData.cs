using System.Text.Json.Serialization;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Clock;

/// <summary>The game clock's record.</summary>
public sealed class TimeData : Data
{
    public const string CurrentTimeName = "CurrentTime";
    public const string LastCloseTimeName = "LastCloseTime";
    public const string TimeOpenAppName = "TimeOpenApp";

    [JsonInclude]
    private readonly SerializableDictionary<string, string> _dateTimes = [];

    public long CurrentTimeInSeconds => InSeconds(CurrentTimeName);

    /// <summary>At the start, when the game last ran before it; from the first periodic save on, the time of the latest one.</summary>
    public long LastCloseTimeInSeconds => InSeconds(LastCloseTimeName);

    public long TimeOpenAppInSeconds => InSeconds(TimeOpenAppName);

    internal TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    /// <summary>The entry, or the device's time when there is none.</summary>
    public DateTime ReadDateTime(string name) =>
        _dateTimes.TryGetValue(name, out var text) ? DateTimeText.Read(text) : DeviceClock.GetUtcNow().UtcDateTime;

    public void WriteDateTime(string name, DateTime dateTime) => _dateTimes[name] = DateTimeText.Write(dateTime);

    /// <summary>Drops the entry, which then reads as the device's time.</summary>
    public bool Forget(string name) => _dateTimes.Remove(name);

    public override bool IsSound() => _dateTimes.Values.All(text => DateTimeText.TryRead(text, out _));

    private long InSeconds(string name) => new DateTimeOffset(ReadDateTime(name)).ToUnixTimeSeconds();
}
