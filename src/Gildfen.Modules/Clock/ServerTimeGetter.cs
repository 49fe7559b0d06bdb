/*
 * Runs as a routine that starts an HTTP request, waits for it one step at a time and hands the
 * time to the callback. Nothing happens until the routine is stepped.
 */
using System.Collections;
using System.Text.Json;
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Clock;

/// <summary>Asks a public UTC clock service. An answer that cannot be read gives neither a time nor an error.</summary>
public sealed class ServerTimeGetter(ClockConfig config, IHttp http, TimeProvider clock) : ITimeGetter
{
    private const string Path = "/api/json/utc/now";

    public IEnumerator GetCurrentTime(Action<DateTime> callback, Action? onError)
    {
        // With no address the routine fails in its first step, without a request.
        if (config.ServiceAddress.Length == 0)
        {
            onError?.Invoke();
            yield break;
        }

        var requestStart = clock.GetUtcNow();
        var request = http.GetAsync(config.ServiceAddress.TrimEnd('/') + Path);
        while (!request.IsCompleted)
            yield return null;

        if (request.Result is not { } answer)
            onError?.Invoke();
        else if (ReadTime(answer, clock.GetUtcNow() - requestStart) is { } time)
            callback(time);
    }

    private static DateTime? ReadTime(string answer, TimeSpan requestLength)
    {
        try
        {
            // A Windows file time counts 100-nanosecond ticks from 1601. A missing property, a
            // value that is no number or a number out of range throws and ends as null.
            return DateTime.FromFileTimeUtc(JsonElement.Parse(answer).GetProperty("currentFileTime").GetInt64()) - requestLength;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
