using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>
/// A map, as two parallel arrays. One that is missing reads as empty, so a text without either is an empty map; arrays that
/// differ in length are damage, as the game never writes them so.
/// </summary>
internal sealed class DictionaryCodec<TMap, TKey, TValue> : Codec<TMap>
    where TMap : Dictionary<TKey, TValue>, new()
    where TKey : notnull
{
    private readonly Codec<TKey> _key = Codecs.For<TKey>();
    private readonly Codec<TValue> _value = Codecs.For<TValue>();

    private static ReadOnlySpan<byte> KeysName => "m_keys"u8;
    private static ReadOnlySpan<byte> ValuesName => "m_values"u8;

    public override object Read(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json);
        var (keys, values) = (ReadArray<TKey>(json, KeysName), ReadArray<TValue>(json, ValuesName));
        if (keys.Length != values.Length)
            throw new JsonException($"The map holds {keys.Length} keys and {values.Length} values.");
        var map = new TMap();
        for (var i = 0; i < keys.Length; i++)
            map[keys[i]] = values[i];
        return map;
    }

    protected override void Write(Utf8JsonWriter writer, TMap value)
    {
        writer.WriteStartObject();
        writer.WriteStartArray(KeysName);
        foreach (var pair in value)
            _key.WriteOrNull(writer, pair.Key);
        writer.WriteEndArray();
        writer.WriteStartArray(ValuesName);
        foreach (var pair in value)
            _value.WriteOrNull(writer, pair.Value);
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    private static T[] ReadArray<T>(JsonElement json, ReadOnlySpan<byte> name) =>
        json.TryGetProperty(name, out var array) ? (T[])Codecs.For<T[]>().Read(array) : [];
}
