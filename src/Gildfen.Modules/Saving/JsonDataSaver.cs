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
/// text lacks keeps its default. A text that cannot be used is moved to a key under <see cref="DamagedPrefix"/>, and the
/// record is taken from the copy of the last good start when it reads there. A record taken from the copy, alone or with the
/// whole save, is settled by <see cref="IRecordsFromCopy"/> and stored as settled.
/// </summary>
public sealed class JsonDataSaver : IDataSaver
{
    public const string DamagedPrefix = "damaged/";

    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly Utf8JsonWriter _writer;
    private readonly IPreferences _preferences;
    private readonly ILog _log;
    private readonly IRecordsFromCopy? _fromCopy;

    public JsonDataSaver(IPreferences preferences, ILog log, IRecordsFromCopy? fromCopy = null)
    {
        _preferences = preferences;
        _log = log;
        _fromCopy = fromCopy;
        _writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <exception cref="JsonException">The record holds NaN or an infinity. The text stored before stays.</exception>
    public void SaveData(string key, object data)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset();
        Codecs.For(data.GetType()).WriteBoxed(_writer, data);
        _writer.Flush();
        _preferences.SetUtf8(key, _buffer.WrittenSpan);
    }

    public T? LoadData<T>(string key)
        where T : class
    {
        var text = _preferences.GetString(key) ?? _preferences.GetInt(key)?.ToString(CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(text))
            return null;
        if (TryRead<T>(text, out var reason) is { } record)
            return IsFromWholeCopy(key, text) ? FromCopy(HeldInBounds(record, key), key, isAlone: false) : HeldInBounds(record, key);

        // The one place where a record is judged unreadable.
        var keptAs = SetAside(key, text);
        var lastGood = _preferences.GetLastGood(key);
        var restored = lastGood is null || lastGood == text ? null : TryRead<T>(lastGood, out _);
        if (restored is not null)
            _preferences.SetString(key, lastGood!);
        _preferences.Status.NoteDamagedRecord(key, restored is not null);

        var outcome = restored is null ? "starts afresh" : "goes on from the last good start";
        _log.Warning($"The stored record '{key}' is damaged and {outcome}; its text is kept as '{keptAs}'. {reason}");
        return restored is null ? null : FromCopy(HeldInBounds(restored, key), key, isAlone: true);
    }

    // The save as a whole came from the copy, and this record has not changed since.
    private bool IsFromWholeCopy(string key, string text) =>
        _preferences.Status.Recovery == SaveRecovery.FromCopy && text == _preferences.GetLastGood(key);

    private T FromCopy<T>(T record, string key, bool isAlone)
    {
        if (record is Data data && _fromCopy?.Settle(key, data, isAlone, this) == true)
            SaveData(key, data);
        return record;
    }

    private T HeldInBounds<T>(T record, string key)
    {
        (record as Data)?.HoldInBounds(new StoredBounds(_log, key));
        return record;
    }

    public void ClearData(string key) => _preferences.Delete(key);

    private static T? TryRead<T>(string text, out string reason)
        where T : class
    {
        try
        {
            reason = "";
            return (T)Codecs.For<T>().Read(JsonElement.Parse(text));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            reason = exception.Message;
            return null;
        }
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
