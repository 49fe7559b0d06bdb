/*
 * Holds the settings of the first attribution service, and ToConfig turns them into the record
 * that its SDK starts with. The tokens are not in that record; AttributionAEvent receives them
 * with the whole settings object.
 */
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics;

public sealed class AttributionASettings
{
    public string AppToken { get; init; } = "";
    public string Environment { get; init; } = "";
    public AttributionAAppSecret AppSecret { get; init; } = new();
    public bool EventBuffering { get; init; }
    public bool SendInBackground { get; init; }
    public string LogLevel { get; init; } = "";

    /// <summary>The service knows an event only by its token; an event without one is not sent to it.</summary>
    public AttributionAToken[] Tokens { get; init; } = [];

    /// <summary>
    /// The record takes SendInBackground before EventBuffering. Both are bool, so swapping them
    /// would still compile.
    /// </summary>
    public AttributionAConfig ToConfig() => new(AppToken, Environment, SendInBackground, EventBuffering, LogLevel, AppSecret);
}

public sealed class AttributionAAppSecret
{
    public long SecretId { get; init; }
    public long Info1 { get; init; }
    public long Info2 { get; init; }
    public long Info3 { get; init; }
    public long Info4 { get; init; }
}

public sealed class AttributionAToken
{
    public required string EventLabel { get; init; }
    public required string Token { get; init; }
}
