using System.Text;
using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>Compares a record's stored text with the text of the record as it was read.</summary>
internal static class StoredText
{
    /// <summary>
    /// Whether the record was read as another value than the text holds: a number held within reach, a fraction in a whole
    /// number, or a list with more or fewer entries. A text with a member that the record does not know is left as it stands,
    /// as writing it would lose the member; one that lacks a member does not differ for that.
    /// </summary>
    public static bool Differs(string stored, ReadOnlySpan<byte> written)
    {
        // Most records read back as they were written, and a start reads them all.
        if (written.SequenceEqual(Encoding.UTF8.GetBytes(stored)))
            return false;
        var reader = new Utf8JsonReader(written);
        using var read = JsonDocument.ParseValue(ref reader);
        return Compare(JsonElement.Parse(stored), read.RootElement) == Difference.Value;
    }

    private static Difference Compare(JsonElement stored, JsonElement read) => (stored.ValueKind, read.ValueKind) switch
    {
        (JsonValueKind.Object, JsonValueKind.Object) => CompareMembers(stored, read),
        (JsonValueKind.Array, JsonValueKind.Array) => CompareItems(stored, read),
        (JsonValueKind.Number, JsonValueKind.Number) => stored.GetDouble() == read.GetDouble() ? Difference.None : Difference.Value,
        (JsonValueKind.String, JsonValueKind.String) => stored.ValueEquals(read.GetString()) ? Difference.None : Difference.Value,
        var (left, right) => left == right ? Difference.None : Difference.Value,
    };

    private static Difference CompareItems(JsonElement stored, JsonElement read)
    {
        var most = stored.EnumerateArray().Zip(read.EnumerateArray(), Compare).DefaultIfEmpty().Max();
        return stored.GetArrayLength() == read.GetArrayLength() ? most : Max(most, Difference.Value);
    }

    private static Difference CompareMembers(JsonElement stored, JsonElement read)
    {
        var most = Difference.None;
        foreach (var member in stored.EnumerateObject())
        {
            if (!read.TryGetProperty(member.Name, out var value))
                return Difference.UnknownMember;
            most = Max(most, Compare(member.Value, value));
        }

        return most;
    }

    private static Difference Max(Difference one, Difference other) => one > other ? one : other;

    /// <summary>In the order in which one outweighs the other.</summary>
    private enum Difference
    {
        None,
        Value,
        UnknownMember,
    }
}
