using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gildfen.Services.StandIns.Analytics;

/// <summary>One thing that a service received. Its data never changes, so it can be written out later and on any thread.</summary>
public sealed record JournalEntry([property: JsonIgnore] string Service, DateTimeOffset Time, string Call, object? Data)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}

/// <summary>Keeps what the analytics services receive, within bounds.</summary>
public abstract class AnalyticsJournal
{
    /// <summary>Never throws, and never waits.</summary>
    public abstract void Append(JournalEntry entry);

    /// <summary>The latest of what one service received, oldest first, as lines of JSON.</summary>
    public abstract IReadOnlyList<string> Read(string service);
}

public sealed class MemoryJournal : AnalyticsJournal
{
    private const int Capacity = 1000;

    private readonly Queue<JournalEntry> _entries = new();

    public IReadOnlyCollection<JournalEntry> Entries => _entries;

    public override void Append(JournalEntry entry)
    {
        if (_entries.Count == Capacity)
            _entries.Dequeue();
        _entries.Enqueue(entry);
    }

    public override IReadOnlyList<string> Read(string service) =>
        [.. _entries.Where(entry => entry.Service == service).Select(entry => entry.ToJson())];
}
