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
/// text lacks keeps its default. A text that cannot be used, as a record or as a plain value, is moved to a key under
/// <see cref="DamagedPrefix"/>, and the record is taken from the copy of the last good start when it reads there.
/// </summary>
public sealed class JsonDataSaver : IDataSaver
{
    public const string DamagedPrefix = "damaged/";

    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly Utf8JsonWriter _writer;
    private readonly IPreferences _preferences;
    private readonly ILog _log;

    public JsonDataSaver(IPreferences preferences, ILog log)
    {
        _preferences = preferences;
        _log = log;
        _writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <exception cref="JsonException">The record holds NaN or an infinity. The text stored before stays.</exception>
    public void SaveData(string key, object data) => _preferences.SetUtf8(key, Write(data));

    public T? LoadData<T>(string key)
        where T : class
    {
        var (record, text) = Load(key, TryRead<T>);
        return record is null ? null : HeldInBounds(record, key, text!);
    }

    /// <summary>
    /// A value that is kept as plain text, not as a record. One that is not sound is damaged, as a record is, and goes on
    /// from the last good start if it is sound there.
    /// </summary>
    /// <returns>Null when nothing usable is stored.</returns>
    public string? LoadText(string key, Func<string, bool> isSound, string rule) =>
        Load(key, text => isSound(text) ? (text, "") : (null, rule)).Record;

    private (T? Record, string? Text) Load<T>(string key, Func<string, (T? Record, string Reason)> read)
        where T : class
    {
        var text = _preferences.GetString(key) ?? _preferences.GetInt(key)?.ToString(CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(text))
            return (null, null);
        var (record, reason) = read(text);
        if (record is not null)
            return (record, text);

        // The one place where a record is judged unreadable.
        var keptAs = SetAside(key, text);
        var lastGood = _preferences.GetLastGood(key);
        var restored = lastGood is null || lastGood == text ? null : read(lastGood).Record;
        if (restored is not null)
            _preferences.SetString(key, lastGood!);
        _preferences.Status.NoteDamagedRecord(key, restored is not null);

        var outcome = restored is null ? "starts afresh" : "goes on from the last good start";
        _log.Warning($"The stored record '{key}' is damaged and {outcome}; its text is kept as '{keptAs}'. {reason}");
        return (restored, lastGood);
    }

    /// <summary>What was held is written back at once, so that the save and its next copy hold it as it is read.</summary>
    private T HeldInBounds<T>(T record, string key, string text)
    {
        (record as Data)?.HoldInBounds(new StoredBounds(_log, key));
        if (StoredText.Differs(text, Write(record!)))
            _preferences.SetUtf8(key, _buffer.WrittenSpan);
        return record;
    }

    public void ClearData(string key) => _preferences.Delete(key);

    private static (T? Record, string Reason) TryRead<T>(string text)
        where T : class
    {
        try
        {
            return ((T)Codecs.For<T>().Read(JsonElement.Parse(text)), "");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return (null, exception.Message);
        }
    }

    private ReadOnlySpan<byte> Write(object data)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset();
        Codecs.For(data.GetType()).WriteBoxed(_writer, data);
        _writer.Flush();
        return _buffer.WrittenSpan;
    }

    private string SetAside(string key, string text)
    {
        var keptAs = DamagedPrefix + key;
        for (var copy = 2; _preferences.HasKey(keptAs) && _preferences.GetString(keptAs) != text; copy++)
            keptAs = $"{DamagedPrefix}{key}#{copy}";
        _preferences.SetString(keptAs, text);
        _preferences.Delete(key);
        return keptAs;
    }
}
