/*
 * Reads and writes a JSON array entry by entry through the codec of the item type, for arrays,
 * List and classes derived from it.
 */
using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>A list or an array. A null entry is damage.</summary>
internal sealed class ListCodec<TList, TItem> : Codec<TList>
    where TList : IReadOnlyList<TItem>
{
    private readonly Codec<TItem> _item = Codecs.For<TItem>();

    public override object Read(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Mismatch(json);
        // Lazy: entries are read only as ToArray or AddRange draws them, and the first bad one
        // ends the reading.
        var items = json.EnumerateArray().Select(each => (TItem)_item.Read(each));
        if (typeof(TList).IsArray)
            return items.ToArray();
        // Created as TList, so that a derived list keeps its own class.
        var list = (List<TItem>)(object)Activator.CreateInstance<TList>();
        list.AddRange(items);
        return list;
    }

    protected override void Write(Utf8JsonWriter writer, TList value)
    {
        writer.WriteStartArray();
        for (var i = 0; i < value.Count; i++)
            _item.WriteOrNull(writer, value[i]);
        writer.WriteEndArray();
    }
}
