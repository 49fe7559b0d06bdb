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
/// record is taken from the copy of the last good start when it reads there. So is a record that the save lacks or holds
/// empty while the copy holds it: a new game's record is one that the copy lacks too. A record taken from the copy, alone or
/// with the whole save, is settled by <see cref="IRecordsFromCopy"/> and stored as settled.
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
        string reason;
        if (string.IsNullOrEmpty(text))
        {
            if (!IsHeldByCopy(_preferences, key))
                return null;
            reason = text is null ? "The save lacks it." : "It is empty.";
        }
        else if (TryRead<T>(text, out reason) is { } record)
        {
            if (!IsEmptied(text, record) || !IsHeldByCopy(_preferences, key))
                return IsFromWholeCopy(key, text) ? FromCopy(HeldInBounds(record, key), key, isAlone: false) : HeldInBounds(record, key);
            reason = "It holds none of its members.";
        }

        // The one place where a record is judged unreadable.
        var keptAs = SetAside(_preferences, key, text);
        var lastGood = _preferences.GetLastGood(key);
        var restored = lastGood is null || lastGood == text ? null : TryRead<T>(lastGood, out _);
        if (restored is not null)
            _preferences.SetString(key, lastGood!);
        Tell(_preferences, _log, key, keptAs, restored is not null, reason);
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

    /// <summary>
    /// True when the text is blank or an object without members: a record lost in all but its key. The game itself never
    /// writes that, as it writes every member, so a copy that holds more tells that something was lost.
    /// </summary>
    public static bool HoldsNothing(string? text)
    {
        var trimmed = text.AsSpan().Trim();
        return trimmed.IsEmpty || (trimmed[0] == '{' && trimmed[1..].TrimStart() is ['}']);
    }

    /// <summary>True when the copy of the last good start holds something under the key.</summary>
    internal static bool IsHeldByCopy(IPreferences preferences, string key) => !HoldsNothing(preferences.GetLastGood(key));

    /// <summary>Moves a damaged text aside, and forgets the key; null when there was no text to keep.</summary>
    internal static string? SetAside(IPreferences preferences, string key, string? text)
    {
        string? keptAs = null;
        if (text is not null)
        {
            keptAs = DamagedPrefix + key;
            for (var copy = 2; preferences.HasKey(keptAs) && preferences.GetString(keptAs) != text; copy++)
                keptAs = $"{DamagedPrefix}{key}#{copy}";
            preferences.SetString(keptAs, text);
        }

        // Also where nothing was stored: the save then knows that the key was judged, and a new copy may lack it.
        preferences.Delete(key);
        return keptAs;
    }

    internal static void Tell(IPreferences preferences, ILog log, string key, string? keptAs, bool isRestored, string reason)
    {
        preferences.Status.NoteDamagedRecord(key, isRestored);
        var outcome = isRestored ? "goes on from the last good start" : "starts afresh";
        var kept = keptAs is null ? "" : $"; its text is kept as '{keptAs}'";
        log.Warning($"The stored record '{key}' is damaged and {outcome}{kept}. {reason}");
    }

    private T HeldInBounds<T>(T record, string key)
    {
        (record as Data)?.HoldInBounds(new StoredBounds(_log, key));
        return record;
    }

    public void ClearData(string key) => _preferences.Delete(key);

    // An object without members where the game would write some.
    private static bool IsEmptied(string text, object record) =>
        HoldsNothing(text) && RecordJson.Write(record) is not "{}";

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
}
