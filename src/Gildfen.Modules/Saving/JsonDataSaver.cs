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
/// <see cref="DamagedPrefix"/>, and the record is taken from the copy of the last good start when it reads there. So is a
/// record or value that the save lacks or holds empty while the copy holds it: a new game's is one that the copy lacks too.
/// A record taken from the copy, alone or with the whole save, is settled by <see cref="IRecordsFromCopy"/> and stored as
/// settled.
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
    public void SaveData(string key, object data) => _preferences.SetUtf8(key, Write(data));

    public T? LoadData<T>(string key)
        where T : class
    {
        var (record, text, isRestored) = Load(key, TryRead<T>, IsEmptied);
        if (record is null)
            return null;
        record = HeldInBounds(record, key, text!);
        return isRestored || IsFromWholeCopy(key, text!) ? FromCopy(record, key, isAlone: isRestored) : record;
    }

    /// <summary>
    /// A value that is kept as plain text, not as a record. One that is not sound is damaged, as a record is, and goes on
    /// from the last good start if it is sound there.
    /// </summary>
    /// <returns>Null when nothing usable is stored.</returns>
    public string? LoadText(string key, Func<string, bool> isSound, string rule) =>
        Load(key, text => isSound(text) ? (text, "") : (null, rule), static (_, _) => false).Record;

    public void ClearData(string key) => _preferences.Delete(key);

    /// <summary>
    /// True when the text is blank or an object without members: a record lost in all but its key. The game itself never
    /// writes that, as it writes every member, so a copy that holds more tells that something was lost.
    /// </summary>
    public static bool HoldsNothing(string? text)
    {
        var trimmed = text.AsSpan().Trim();
        return trimmed.IsEmpty || (trimmed[0] == '{' && trimmed[1..].TrimStart() is ['}']);
    }

    /// <param name="isEmptied">Whether a text that reads is a record lost in all but its key.</param>
    private (T? Record, string? Text, bool IsRestored) Load<T>(
        string key, Func<string, (T? Record, string Reason)> read, Func<string, T, bool> isEmptied)
        where T : class
    {
        var text = _preferences.GetString(key) ?? _preferences.GetInt(key)?.ToString(CultureInfo.InvariantCulture);
        string reason;
        if (string.IsNullOrEmpty(text))
        {
            if (!IsHeldByCopy(key))
                return (null, null, false);
            reason = text is null ? "The save lacks it." : "It is empty.";
        }
        else
        {
            (var record, reason) = read(text);
            if (record is not null)
            {
                if (!isEmptied(text, record) || !IsHeldByCopy(key))
                    return (record, text, false);
                reason = "It holds none of its members.";
            }
        }

        // The one place where a record is judged unreadable.
        var keptAs = SetAside(key, text);
        var lastGood = _preferences.GetLastGood(key);
        var restored = lastGood is null || lastGood == text ? null : read(lastGood).Record;
        if (restored is not null)
            _preferences.SetString(key, lastGood!);
        _preferences.Status.NoteDamagedRecord(key, restored is not null);

        var outcome = restored is null ? "starts afresh" : "goes on from the last good start";
        var kept = keptAs is null ? "" : $"; its text is kept as '{keptAs}'";
        _log.Warning($"The stored record '{key}' is damaged and {outcome}{kept}. {reason}");
        return (restored, lastGood, restored is not null);
    }

    // Asked only when the save holds nothing for the key, as the copy is read from the disk when first asked.
    private bool IsHeldByCopy(string key) => !HoldsNothing(_preferences.GetLastGood(key));

    // An object without members where the game would write some.
    private static bool IsEmptied(string text, object record) => HoldsNothing(text) && RecordJson.Write(record) is not "{}";

    // The save as a whole came from the copy, and this record has not changed since.
    private bool IsFromWholeCopy(string key, string text) =>
        _preferences.Status.Recovery == SaveRecovery.FromCopy && text == _preferences.GetLastGood(key);

    private T FromCopy<T>(T record, string key, bool isAlone)
    {
        if (record is Data data && _fromCopy?.Settle(key, data, isAlone, this) == true)
            SaveData(key, data);
        return record;
    }

    /// <summary>What was held is written back at once, so that the save and its next copy hold it as it is read.</summary>
    private T HeldInBounds<T>(T record, string key, string text)
    {
        (record as Data)?.HoldInBounds(new StoredBounds(_log, key));
        if (StoredText.Differs(text, Write(record!)))
            _preferences.SetUtf8(key, _buffer.WrittenSpan);
        return record;
    }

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

    /// <summary>Moves a damaged text aside, and forgets the key; null when there was no text to keep.</summary>
    private string? SetAside(string key, string? text)
    {
        string? keptAs = null;
        if (text is not null)
        {
            keptAs = DamagedPrefix + key;
            for (var copy = 2; _preferences.HasKey(keptAs) && _preferences.GetString(keptAs) != text; copy++)
                keptAs = $"{DamagedPrefix}{key}#{copy}";
            _preferences.SetString(keptAs, text);
        }

        // Also where nothing was stored: the save then knows that the key was judged, and a new copy may lack it.
        _preferences.Delete(key);
        return keptAs;
    }
}
