using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving.Json;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Saving;

/// <summary>
/// Keeps each record as JSON text under its key. Stored are public fields, public auto-properties with a setter, and any
/// member marked <c>[JsonInclude]</c> or <c>[JsonPropertyName]</c>, unless marked <c>[JsonIgnore]</c>. A member that the
/// text lacks keeps its default. <see cref="TextJudge"/> says whether a stored text is sound, and <see cref="Comebacks"/>
/// what a text that is not comes back as: a damaged or emptied one, and one that the save lacks while the copy of the last
/// good start holds it, goes on from the copy when it is sound there, and starts afresh otherwise. A key that neither holds
/// is a new game's. A record taken from the copy, alone or with the whole save, is settled by <see cref="IRecordsFromCopy"/>
/// and stored as settled.
/// </summary>
public sealed class JsonDataSaver : IDataSaver
{
    public const string DamagedPrefix = "damaged/";

    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly Utf8JsonWriter _writer;
    private readonly IPreferences _preferences;
    private readonly ILog _log;
    private readonly TextJudge _judge;
    private readonly Comebacks _comebacks;

    public JsonDataSaver(IPreferences preferences, ILog log, IRecordsFromCopy? fromCopy = null)
    {
        _preferences = preferences;
        _log = log;
        _judge = new TextJudge(preferences);
        _comebacks = new Comebacks(preferences, log, fromCopy);
        _writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <exception cref="JsonException">The record holds NaN or an infinity. The text stored before stays.</exception>
    public void SaveData(string key, object data) => _preferences.SetUtf8(key, Write(data));

    public T? LoadData<T>(string key)
        where T : class
    {
        var comeback = _comebacks.Of(key, Stored(key), text => _judge.Record<T>(key, text));
        if (comeback.Value is not { } record)
            return null;
        HoldInBounds(record, key, comeback.Text!);
        _comebacks.Settle(key, comeback, this);
        return record;
    }

    /// <summary>A value that is kept as plain text, not as a record, and is judged as a record is.</summary>
    /// <returns>Null when nothing usable is stored.</returns>
    public string? LoadText(string key, Func<string, bool> isSound, string rule) =>
        _comebacks.Of(key, Stored(key), text => _judge.Plain(key, text, isSound, rule)).Value;

    public void ClearData(string key) => _preferences.Delete(key);

    /// <summary>
    /// True when the text is blank or an object without members: a record lost in all but its key. The game itself never
    /// writes that for a record that has members, as it writes every member.
    /// </summary>
    public static bool HoldsNothing(string? text)
    {
        var trimmed = text.AsSpan().Trim();
        return trimmed.IsEmpty || (trimmed[0] == '{' && trimmed[1..].TrimStart() is ['}']);
    }

    private string? Stored(string key) => _preferences.GetString(key) ?? _preferences.GetInt(key)?.ToString(CultureInfo.InvariantCulture);

    /// <summary>What was held is written back at once, so that the save and its next copy hold it as it is read.</summary>
    private void HoldInBounds(object record, string key, string text)
    {
        (record as Data)?.HoldInBounds(new StoredBounds(_log, key));
        if (StoredText.Differs(text, Write(record)))
            _preferences.SetUtf8(key, _buffer.WrittenSpan);
    }

    private ReadOnlySpan<byte> Write(object data)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset();
        Codecs.For(data.GetType()).WriteBoxed(_writer, data);
        _writer.Flush();
        return _buffer.WrittenSpan;
    }
}
